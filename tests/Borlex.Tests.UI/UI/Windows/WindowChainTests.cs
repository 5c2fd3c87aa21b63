namespace Borlex.Tests.UI;

public sealed class WindowChainTests : WindowTest
{
    [Fact]
    public void Reward_gives_the_calendar_back_under_a_shade_that_holds()
    {
        var daily = Open<DailyRewardWindow>(MainPage.DailyRewardsButton);
        using var watch = new ChainWatch();
        Host.Tap(daily._days[0]);
        Host.Tap(Host.AwaitWindow<GetRewardWindow>()._getButton);
        Host.Run(1f);

        Assert.Same(daily, Top);
        watch.AssertSmooth();
    }

    [Fact]
    public void Level_up_hands_over_to_the_new_feature_which_grows_to_its_size_and_no_further()
    {
        using var watch = new ChainWatch();
        LevelUpWindow.Of(User.PlayerData.LevelId)!.ClosePromise.Then(() => NewFeatureWindow.Of(TutorFeature.EVOLVE));
        Host.Tap(Host.AwaitWindow<LevelUpWindow>()._okButton);
        Host.AwaitWindow<NewFeatureWindow>();

        watch.AssertSmooth();
    }

    [Fact]
    public void Level_up_hands_over_to_a_tutorial_s_new_feature_under_a_shade_that_holds()
    {
        // The tutorial that the level opened waits until every window has gone, and opens its own in a later frame.
        var levelUp = LevelUpWindow.Of(User.PlayerData.LevelId)!;
        Game.TutorController!.TryRunTutor(() => new TasksAndAchievementsTutor(), isTutorNeed: true);
        Host.Run(1f);
        using var watch = new ChainWatch();
        Host.Tap(levelUp._okButton);
        Host.AwaitWindow<NewFeatureWindow>();
        Host.Run(0.5f);

        watch.AssertSmooth();
    }
}
