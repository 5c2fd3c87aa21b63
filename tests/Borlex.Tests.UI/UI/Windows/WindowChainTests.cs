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
}
