namespace Borlex.Tests.UI;

public sealed class WindowChainTests : WindowTest
{
    /// <summary>The reward's shade is opaque and theirs is not: the difference goes only as their window comes back into sight.</summary>
    [Theory]
    [InlineData("daily rewards")]
    [InlineData("patrol")]
    public void Reward_gives_its_window_back_under_a_shade_that_holds(string parent)
    {
        var (window, claim) = OpenWithClaim(parent);
        using var watch = new ChainWatch();
        Host.Tap(claim);
        Host.Tap(Host.AwaitWindow<GetRewardWindow>()._getButton);
        Host.Run(1f);

        Assert.Same(window, Top);
        watch.AssertSmooth();
    }

    [Fact]
    public void Advert_over_the_patrol_gives_way_to_its_reward_without_the_menu_showing_between()
    {
        var panel = Open<PatrolWindow>(MainPage.PatrolButton)._quickEarnings;
        using var watch = new ChainWatch();
        Host.Tap(panel._adButton);
        Host.WatchAdvert();
        Host.AwaitWindow<GetRewardWindow>();

        watch.AssertSmooth();
    }

    [Fact]
    public void New_feature_hands_its_shade_to_the_tutorial_s_first_pointing_step()
    {
        Host.AsPupil();
        var window = Host.AwaitWindow<NewFeatureWindow>();
        using var watch = new ChainWatch();
        Host.Tap(window._okButton);
        Host.RunUntil(() => GameHost.TutorOverlay is { _shadeGroup.Alpha: >= 1f });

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

    /// <summary>The level-up closes while the new chapter still comes in on the menu, before the queue has asked for the offer.</summary>
    [Fact]
    public void Level_up_hands_over_to_the_offer_that_the_level_s_end_brings_after_it()
    {
        var level = Host.StartLevel(User.PlayerData.ChapterId);
        Host.StartOffers(UserOfferGoldRush.TYPE);
        level.Stats.GetCollectedReactiveProperty(Game.Static.Items.Exp).Value = User.PlayerData.PlayerLevel!.Exp;
        level.Stats.Result = GameResult.WIN;
        Game.Instance.EndGame();
        Host.RunUntil(() => Top is LevelWinWindowNew);
        while (Top is LevelWinWindowNew win)
        {
            Host.Run(0.6f);
            Host.Tap(win._okButton);
            Host.Step();
        }

        var levelUp = Host.AwaitWindow<LevelUpWindow>();
        Host.RunUntil(() => levelUp is { IsOpening: false, FaceGroup.Alpha: >= 1f });
        using var watch = new ChainWatch();
        Host.Tap(levelUp._okButton);
        Host.AwaitWindow<GoldRushInfoWindow>();
        Host.Run(0.5f);

        watch.AssertSmooth();
    }

    private (AbstractWindow Window, Component Claim) OpenWithClaim(string parent)
    {
        if (parent == "patrol")
        {
            Host.Skip(TimeSpan.FromHours(2));
            var patrol = Open<PatrolWindow>(MainPage.PatrolButton);
            return (patrol, patrol.ButtonClaim);
        }

        var daily = Open<DailyRewardWindow>(MainPage.DailyRewardsButton);
        return (daily, daily._days[0]);
    }
}
