namespace Borlex.Tests.UI;

public sealed class WindowChainTests : WindowTest
{
    /// <summary>The reward's shade is opaque and theirs is not: the difference goes only as their window comes back into sight.</summary>
    [Theory]
    [InlineData("daily rewards")]
    [InlineData("patrol")]
    public void Reward_gives_its_window_back_under_a_shade_that_holds(string parent)
    {
        var (window, claim, _) = OpenWithClaim(parent);
        using var watch = new ChainWatch();
        Host.Tap(claim);
        Host.Tap(Host.AwaitWindow<GetRewardWindow>()._getButton);
        Host.Run(1f);

        Assert.Same(window, Top);
        watch.AssertSmooth();
    }

    /// <summary>
    /// As the reward leaves, the window it gives back answers no tap until its face is in sight again, and the menu beneath the two
    /// none at all: the player sees neither.
    /// </summary>
    [Theory]
    [InlineData("daily rewards", "menu", 0f)]
    [InlineData("patrol", "menu", 0f)]
    [InlineData("daily rewards", "window", 0.1f)]
    [InlineData("patrol", "window", 0.1f)]
    public void Tap_as_the_reward_leaves_reaches_nothing_out_of_sight(string parent, string tapped, float after)
    {
        var (window, claim, inside) = OpenWithClaim(parent);
        Host.Tap(claim);
        var reward = Host.AwaitWindow<GetRewardWindow>();
        Host.RunUntil(() => !reward.IsOpening);
        using var watch = new ChainWatch();
        Host.Tap(reward._getButton);
        Host.Run(after);
        Host.Tap(tapped == "menu" ? MainPage.BattlePasButton : inside);
        Host.Run(1f);

        Assert.Same(window, Top);
        watch.AssertSmooth();
    }

    /// <summary>
    /// The step points at a window's claim button under a shade of its own over the window's, and is tapped as it comes in: the
    /// reward takes both over as they stand.
    /// </summary>
    [Theory]
    [InlineData(nameof(PatrolTutor))]
    [InlineData(nameof(QuickEarningTutor))]
    public void Reward_that_a_tutorial_step_opens_takes_over_the_shades_that_stood(string tutor)
    {
        Host.AsPupil();
        var step = Host.FollowTutorialsTo(typeof(PatrolTutor).Assembly.GetTypes().Single(type => type.Name == tutor), 2);
        Host.Step(2);
        using var watch = new ChainWatch(Host);
        Host.Tap(step);
        Host.AwaitWindow<GetRewardWindow>();
        Host.Run(0.5f);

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

    /// <returns>The window, its claim button, and a control in it that answers a tap with a hint.</returns>
    private (AbstractWindow Window, Component Claim, Component Hinted) OpenWithClaim(string parent)
    {
        if (parent == "patrol")
        {
            Host.Skip(TimeSpan.FromHours(2));
            var patrol = Open<PatrolWindow>(MainPage.PatrolButton);
            return (patrol, patrol.ButtonClaim, patrol._quickEarnings._reward.Views[0]);
        }

        var daily = Open<DailyRewardWindow>(MainPage.DailyRewardsButton);
        return (daily, daily._days[0], daily._days[1]);
    }
}
