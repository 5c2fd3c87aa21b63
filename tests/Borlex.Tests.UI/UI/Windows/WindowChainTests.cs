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

    /// <summary>The window that asked for an advert is out of sight while the advert shows, and comes back once it has gone.</summary>
    [Theory]
    [InlineData("daily packs", true)]
    [InlineData("daily packs", false)]
    [InlineData("tasks", true)]
    [InlineData("tasks", false)]
    public void Advert_hides_the_window_that_asked_for_it_and_gives_it_back_under_a_shade_that_holds(string parent, bool watched)
    {
        var (window, button) = OpenWithAdvert(parent);
        using var watch = new ChainWatch();
        Host.Tap(button);
        if (watched)
            Host.WatchAdvert();
        else
            Host.SkipAdvert();
        if (parent == "daily packs" && watched)
            Host.Tap(Host.AwaitWindow<GetRewardWindow>()._getButton);
        Host.Run(1f);

        Assert.Same(window, Top);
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

    /// <summary>The tutorial opens the feature's window a moment after its announcement, which the shade bridges.</summary>
    [Theory]
    [InlineData("tasks")]
    [InlineData("daily packs")]
    [InlineData("passes")]
    public void New_feature_hands_its_shade_to_the_window_that_its_tutorial_opens_next(string feature)
    {
        Game.Settings.PeriodOffersMap = 1;
        Func<AbstractSaveTutor> tutor = feature switch
        {
            "tasks" => () => new TasksAndAchievementsTutor(),
            "daily packs" => () => new PeriodOfferrsTutor(),
            _ => () => new BattlePassTutor(),
        };
        Game.TutorController!.TryRunTutor(tutor, isTutorNeed: true);
        var announcement = Host.AwaitWindow<NewFeatureWindow>();
        Host.Run(1f);
        using var watch = new ChainWatch();
        Host.Tap(announcement._okButton);
        Host.RunUntil(() => Top is { } top && top != announcement && top.FaceGroup is { Alpha: >= 1f });
        Host.Run(0.5f);

        watch.AssertSmooth();
    }

    private (AbstractWindow Window, Component Button) OpenWithAdvert(string parent)
    {
        if (parent == "tasks")
        {
            var tasks = Open<TasksAndAchievementsWindow>(MainPage.TasksAndAchieventsButton);
            return (tasks, tasks._daily.Rows.First(row => row._adButton.SceneObject.ActiveSelf)._adButton);
        }

        Game.Settings.PeriodOffersMap = 1;
        var packs = Open<PeriodOffersWindow>(Scene.Find<PeriodOffersButton>()!);
        return (packs, packs.Views.First(view => view.Pack is { IsAd: true }));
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
