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

    /// <summary>The back key answers only the window in sight: one that waits to come back as the reward's items fly stays.</summary>
    [Theory]
    [InlineData("daily rewards")]
    [InlineData("patrol")]
    public void Back_key_leaves_a_window_that_waits_to_come_back(string parent)
    {
        var (window, claim, _) = OpenWithClaim(parent);
        Host.Tap(claim);
        Host.Tap(Host.AwaitWindow<GetRewardWindow>()._getButton);
        Host.RunUntil(() => Top == window);
        Assert.Equal(0f, window.FaceGroup!.Alpha);
        Host.Press(Key.Escape);
        Host.Run(2f);

        Assert.Same(window, Top);
        Assert.Equal(1f, window.FaceGroup!.Alpha);
    }

    /// <summary>A bubble that a window popped up, as the calendar's over a chest, goes as another window covers the window.</summary>
    [Fact]
    public void Bubble_that_a_window_popped_up_goes_as_another_covers_it()
    {
        var daily = InSight(DailyRewardWindow.Of());
        Host.Run(1f);
        using var watch = new ChainWatch();
        daily._itemsHint.Show(daily._days[0].SceneObject, [new ItemCount(Gold, 5)]);
        Host.Run(0.5f);
        GetRewardWindow.Of([new ItemCount(Gold, 500)]);
        Host.Run(1.5f);

        Assert.IsType<GetRewardWindow>(Top);
        watch.AssertSmooth();
    }

    /// <summary>
    /// The reward's items fly on to the counters as it closes, over whatever comes next: the level that they bring, the patrol that
    /// the reward gives back, and a window without an appear opened meanwhile come into sight only once the items have landed.
    /// </summary>
    [Theory]
    [InlineData(nameof(LevelUpWindow))]
    [InlineData(nameof(PatrolWindow))]
    [InlineData(nameof(PlayerSkinsWindow))]
    public void Window_after_a_reward_comes_in_once_the_reward_s_items_have_landed(string next)
    {
        var (patrol, claim, _) = OpenWithClaim("patrol");
        if (next == nameof(LevelUpWindow))
            DebugConsoleCommander.AddItem(Game.Static.Items.Exp, User.PlayerData.PlayerLevel!.Exp - User.PlayerData.Exp - 1);
        Host.Tap(claim);
        var reward = Host.AwaitWindow<GetRewardWindow>();
        Host.RunUntil(() => !reward.IsOpening);
        using var watch = new ChainWatch();
        Host.Tap(reward._getButton);
        if (next == nameof(PlayerSkinsWindow))
            PlayerSkinsWindow.Of();
        var flewOver = new List<string>();
        for (var frame = 0; frame < 240; frame++)
        {
            Host.Step();
            var flying = Game.HUD.HudTopLayer.GetComponentsInChildren<ItemCountView>().Count(view => !view.SceneObject.IsDestroyPending);
            if (Top != reward && Top?.FaceGroup is { Alpha: > 0f } face && flying > 0)
                flewOver.Add($"frame {frame}: {flying} items over {Top.GetType().Name} at {face.Alpha:0.00}");
            if (flying == 0 && Top is { IsOpening: false, FaceGroup.Alpha: >= 1f } && Top != reward)
                break;
        }

        Assert.Equal(next, Top?.GetType().Name);
        Assert.True(next != nameof(PatrolWindow) || Top == patrol);
        Assert.True(watch.TextsOverEachOther.Count == 0, string.Join("\n", watch.TextsOverEachOther));
        Assert.True(flewOver.Count == 0, string.Join("\n", flewOver));
        watch.AssertSmooth();
    }

    /// <summary>
    /// A reward covered by a second one closes before its face is back, as by the back key or by what asked for it, while the second
    /// one's items still fly: its own items take off only once those have landed, and none is lost.
    /// </summary>
    [Fact]
    public void Reward_closed_out_of_sight_flies_its_items_after_the_ones_in_the_air()
    {
        var first = GetRewardWindow.Of([new ItemCount(Gold, 500)])!;
        Host.Run(1f);
        var second = GetRewardWindow.Of([new ItemCount(Gold, 300)])!;
        Host.Run(1f);
        using var watch = new ChainWatch();
        Host.Tap(second._getButton);
        Host.Run(0.15f);
        first.Close();
        var together = 0;
        for (var frame = 0; frame < 300 && (first.Exists() || Game.HUD.DropController!.FlightsFromWindows.Any()); frame++)
        {
            Host.Step();
            if (Game.HUD.DropController!.FlightsFromWindows.Select(flight => flight.From).Distinct().Count() > 1)
                together++;
        }

        Host.Run(1.5f);

        Assert.Equal(0, together);
        Assert.True(watch.TextsOverEachOther.Count == 0, string.Join("\n", watch.TextsOverEachOther));
        Assert.Equal(User.Items.GetCount(Gold, real: true), User.Items.GetCount(Gold));
    }

    /// <summary>
    /// A press on a reward's shade, which closes it, is let go only once a second reward has covered the first, as one that a
    /// purchase brings: out of sight, the first answers no release, and its items never cross the second as it comes in.
    /// </summary>
    [Theory]
    [InlineData("as it grows in", 0.05f)]
    [InlineData("as it stands", 1f)]
    public void Release_after_a_second_reward_covers_the_first_closes_nothing_out_of_sight(string pressed, float after)
    {
        var first = GetRewardWindow.Of([new ItemCount(Gold, 500)])!;
        Host.Run(after);
        using var watch = new ChainWatch();
        var finger = PointOnShade(first);
        Input.SendPointer(finger, true);
        Host.Step();
        var second = GetRewardWindow.Of([new ItemCount(Gems, 30)])!;
        Host.Step(8);
        Input.SendPointer(finger, false);
        Host.Run(1.5f);

        Assert.False(first.IsClosing, $"The reward pressed {pressed} closed out of sight.");
        Assert.Same(second, Top);
        Assert.True(watch.TextsOverEachOther.Count == 0, string.Join("\n", watch.TextsOverEachOther));
    }

    /// <summary>
    /// The challenge carries the menu's counters above its shade, and a reward over it flies its items to them: the challenge's face
    /// comes back only once they have landed, as it does under any other window's flights.
    /// </summary>
    [Fact]
    public void Challenge_comes_back_from_under_a_reward_once_its_items_have_landed_on_the_counters_it_carries()
    {
        ChallengeWindow.Of();
        var challenge = Host.AwaitWindow<ChallengeWindow>();
        var reward = InSight(GetRewardWindow.Of([new ItemCount(Gold, 500), new ItemCount(Gems, 30)]));
        using var watch = new ChainWatch();
        Host.Tap(reward._getButton);
        Host.Run(2f);

        Assert.Same(challenge, Top);
        Assert.True(watch.TextsOverEachOther.Count == 0, string.Join("\n", watch.TextsOverEachOther));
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

    /// <summary>
    /// The player sends a window away and the game too. Back after long enough, the reward for coming back takes the shade over
    /// where it stood; back too soon for one, the window fades on out as it would have.
    /// </summary>
    [Theory]
    [InlineData(nameof(SettingsWindow), 61, true)]
    [InlineData(nameof(SelectLocationWindow), 61, true)]
    [InlineData(nameof(SettingsWindow), 0, false)]
    [InlineData(nameof(SelectLocationWindow), 0, false)]
    public void Return_to_the_game_hands_the_shade_only_to_a_reward_that_comes(string window, int minutesAway, bool rewarded)
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd, Game.Settings.INACTIVE_RELOAD_MENU) = (0, 24, 0);
        _ = window == nameof(SettingsWindow) ? SettingsWindow.Of() : (AbstractWindow?)SelectLocationWindow.Of();
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        SendAwayWithTheGame(TimeSpan.FromMinutes(minutesAway));
        if (rewarded)
            Host.AwaitWindow<GetRewardWindow>();
        Host.Run(1f);

        Assert.Equal(rewarded, Top is GetRewardWindow);
        watch.AssertSmooth();
    }

    /// <summary>
    /// The player sends a window away and the game too, for long enough that the game loads anew on coming back: from the return
    /// the wash covers the game, while the window still fades or once it has gone, and the shade never lightens before it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void Return_that_reloads_the_game_covers_it_at_once(int framesBeforeAway)
    {
        // Away for too short a time for the reward of coming back, which brings a shade of its own.
        Game.Settings.INACTIVE_RELOAD_MENU = 60;
        SettingsWindow.Of();
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        SendAwayWithTheGame(TimeSpan.FromMinutes(2), framesBeforeAway);
        Host.Step();

        Assert.True(Game.Windows._bridge is { Alpha: >= 1f }, "The game shows in the first frame after the return.");
        Host.RunUntil(() => !Game.Instance.IsLoaded);
        Host.Run(0.5f);
        watch.AssertSmooth();
    }

    /// <summary>A load still under way has nothing to reload: coming back to it after long away brings no wash over it.</summary>
    [Fact]
    public void Return_during_the_load_leaves_it_uncovered()
    {
        Host.Restart();
        Host.RunUntil(() => Game.HasSettings && Game.Windows.OrNull()?._bridge != null);
        Assert.False(Game.Instance.IsLoaded);
        Application.SetBackground(true);
        Host.Step();
        Host.Clock.Advance(TimeSpan.FromSeconds(Game.Settings.INACTIVE_RELOAD_MENU + 60));
        Application.SetBackground(false);
        Host.Step();

        Assert.Equal(0f, Game.Windows._bridge!.Alpha);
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

    /// <summary>
    /// A window asked for while an advert is on screen, as the reward for coming back when the advert took the player away, stays
    /// out of sight until the advert has gone, and then grows in before the advert's own reward.
    /// </summary>
    [Fact]
    public void Window_asked_for_under_an_advert_waits_for_the_advert_to_go()
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd, Game.Settings.INACTIVE_RELOAD_MENU) = (0, 24, 0);
        var panel = Open<PatrolWindow>(MainPage.PatrolButton)._quickEarnings;
        using var watch = new ChainWatch();
        Host.Tap(panel._adButton);
        Assert.True(Host.AdvertStarts());
        Application.SetBackground(true);
        Host.Step();
        Host.Clock.Advance(TimeSpan.FromMinutes(61));
        Application.SetBackground(false);
        var shown = 0f;
        while (GameHost.Adverts.Card != null)
        {
            Host.Step();
            shown = MathF.Max(shown, Game.Windows.GetOpenWindow<GetRewardWindow>()?.FaceGroup?.Alpha ?? 0f);
        }

        // The first to show grows in as it would have on opening.
        var smallest = 1f;
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            if (Game.Windows.GetOpenWindow<GetRewardWindow>() is { FaceGroup.Alpha: > 0f } window)
                smallest = MathF.Min(smallest, window.Content!.LocalScale.X);
        }

        Assert.Equal((0f, 2), (shown, Game.Windows.OpenWindowsStack.OfType<GetRewardWindow>().Count()));
        Assert.InRange(smallest, 0f, 0.5f);
        watch.AssertSmooth();
    }

    /// <summary>
    /// An advert paid for over a page of the menu has no window to cover: the wash holds beneath its card all the same, as the card
    /// goes and until the reward that it paid for comes in.
    /// </summary>
    [Fact]
    public void Advert_over_a_page_gives_way_to_its_reward_without_the_page_showing_between()
    {
        const int FREE_GEMS = 50;
        var shop = Host.OpenPage<ShopScreen>().View;
        var pack = User.BankPacks.GetById(FREE_GEMS)!;
        ShopPackView Card()
        {
            var card = shop.GetViewByItem(pack)!;
            Host.Settle(shop.ScrollToShopPackView(card));
            return card;
        }

        // The first of the day is free, and the next ones cost an advert each.
        Host.Tap(Card());
        Collect();
        Host.AwaitAdPoint(pack.AdvertId);
        var card = Card();
        using var watch = new ChainWatch(Host);
        Host.Tap(card);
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

    /// <summary>
    /// The step that points at the shop's tab is pressed and held as it comes in over the wash that the announcement left: its
    /// screen lets go on the release and holds its shade for the step after it, and the wash beneath holds too until that step
    /// takes both over.
    /// </summary>
    [Fact]
    public void Step_let_go_over_the_announcement_s_wash_holds_it_for_the_next_step()
    {
        Host.AsPupil();
        var step = Host.FollowTutorialsTo(typeof(ShopTutor), 1);
        using var watch = new ChainWatch(Host);
        Host.Hold(step.Lifted!, 8);
        Host.RunUntil(() => GameHost.TutorOverlay is { } next && next != step);
        Host.Run(0.5f);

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
        AssertHandsOver<NewFeatureWindow>(levelUp._okButton);
    }

    /// <summary>
    /// The tutorial waits for the main page, and the player comes back to it under a window that comes in whole: as that window
    /// goes, the announcement that the tutorial opens takes its shade over as it stands.
    /// </summary>
    [Fact]
    public void Window_without_an_appear_hands_over_to_the_new_feature_of_a_tutorial_that_waited_for_the_main_page()
    {
        Host.StartOffers(UserOfferGoldRush.TYPE);
        Host.OpenPage<ShopScreen>();
        Game.TutorController!.TryRunTutor(() => new TasksAndAchievementsTutor(), isTutorNeed: true);
        Host.Run(1f);
        Host.OpenPage<MainScreen>();
        var offer = GoldRushOfferWindow.Of(GameHost.Running<UserOfferGoldRush>())!;
        Host.Run(1.5f);
        Assert.Same(offer, Top);
        AssertHandsOver<NewFeatureWindow>(offer.GetComponentsInChildren<WindowCloser>().First(closer => closer._btn != null)._btn!);
    }

    /// <summary>
    /// The player comes to the main page and sends away a window there before the page has had its moment: the tutorial that
    /// waited for the page gives it its moment anew, and its announcement never brings back the shade that has just gone.
    /// </summary>
    [Fact]
    public void New_feature_of_a_tutorial_waits_out_the_page_that_a_window_has_just_uncovered()
    {
        Host.OpenPage<ShopScreen>();
        Game.TutorController!.TryRunTutor(() => new TasksAndAchievementsTutor(), isTutorNeed: true);
        Host.Run(1f);
        Host.OpenPage<MainScreen>();
        SelectLocationWindow.Of();
        Host.Run(0.4f);
        using var watch = new ChainWatch(Host);
        Host.Press(Key.Escape);
        Host.AwaitWindow<NewFeatureWindow>();
        Host.Run(0.5f);

        watch.AssertSmooth();
    }

    [Fact]
    public void Challenge_that_the_tutorial_opens_as_its_notice_leaves_brings_the_counters_in_with_its_face()
    {
        Game.TutorController!.TryRunTutor(() => new TutorChallenge(), isTutorNeed: true);
        var feature = Host.AwaitWindow<NewFeatureWindow>();
        using var watch = new ChainWatch();
        Host.Tap(feature._okButton);
        Host.RunUntil(() => GameHost.TutorOverlay != null);
        Host.Tap(GameHost.TutorOverlay!._backgroundButton);
        Host.AwaitWindow<ChallengeWindow>();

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

    /// <summary>The gold rush's own window has no appear: it comes in whole, but only once the start window's face has gone.</summary>
    [Fact]
    public void Window_without_an_appear_comes_in_once_the_face_that_led_to_it_has_gone()
    {
        Host.StartOffers(UserOfferGoldRush.TYPE);
        Game.WindowsQueueController.TryShowOfferWindows();

        AssertHandsOver<GoldRushOfferWindow>(Host.AwaitWindow<GoldRushInfoWindow>()._button);
    }

    /// <summary>
    /// The start window is sent away by the offer's own, opened from the menu, as it begins to grow in: it goes from where it
    /// stands, and never comes into sight beneath the one that takes its place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Window_closed_as_it_grows_in_goes_from_where_it_stands(int frames)
    {
        Host.StartOffers(UserOfferGoldRush.TYPE);
        Host.Run(ChainWatch.REST_SECONDS * 2f);
        using var watch = new ChainWatch(Host);
        Game.WindowsQueueController.TryShowOfferWindows();
        Host.RunUntil(() => Top is GoldRushInfoWindow);
        var info = (GoldRushInfoWindow)Top!;
        Host.Step(frames);
        var stood = info.FaceGroup!.Alpha;
        GameHost.Running<UserOfferGoldRush>().ShowWindow(0);
        var shown = 0f;
        while (info.Exists())
        {
            Host.Step();
            shown = MathF.Max(shown, info.FaceGroup?.Alpha ?? 0f);
        }

        Host.Run(1f);

        Assert.True(shown <= stood, $"It showed at {shown:0.00}, from {stood:0.00}.");
        watch.AssertSmooth();
    }

    /// <summary>Closed as it comes back from under a window, a window goes from where it stands too.</summary>
    [Fact]
    public void Window_closed_as_it_comes_back_goes_from_where_it_stands()
    {
        var settings = Open<SettingsWindow>(MainPage._settingsButton);
        InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text")?.FinishAddingButtons();
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        Top!.Close();
        Host.RunUntil(() => settings.FaceGroup!.Alpha > 0.2f);
        var stood = settings.FaceGroup!.Alpha;
        settings.Close();
        var shown = 0f;
        while (settings.Exists())
        {
            Host.Step();
            shown = MathF.Max(shown, settings.FaceGroup?.Alpha ?? 0f);
        }

        Assert.True(shown <= stood, $"It showed at {shown:0.00}, from {stood:0.00}.");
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
        AssertHandsOver<GoldRushInfoWindow>(levelUp._okButton);
    }

    /// <summary>
    /// A window opened from another to confirm or to pay stands over it, and the one beneath stays in sight under its shade: only
    /// the one on top reads as a window then, and the one beneath is back on top after a cancel.
    /// </summary>
    [Theory]
    [InlineData("delete account")]
    [InlineData("gold rush")]
    public void Confirmation_stands_over_its_window_in_sight_and_gives_it_back_on_cancel(string parent)
    {
        if (parent == "gold rush")
            Host.StartOffers(UserOfferGoldRush.TYPE);
        AbstractWindow window = parent == "gold rush"
            ? GoldRushOfferWindow.Of(GameHost.Running<UserOfferGoldRush>())!
            : Open<SettingsWindow>(MainPage._settingsButton);
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        Host.Step();
        if (window is SettingsWindow settings)
            Host.Tap(settings._deleteButton);
        else
            GameHost.Running<UserOfferGoldRush>().BuyLottery();
        Host.Run(1f);
        Assert.NotSame(window, Top);
        Assert.False(window.IsMinimized.Value);
        Top!.Close();
        Host.Run(1f);

        Assert.Same(window, Top);
        watch.AssertSmooth();
    }

    /// <summary>
    /// A page's shade is opaque and a panel's is not: the page gives way only as the panel comes in over it, and comes back
    /// under it as it goes.
    /// </summary>
    [Theory]
    [InlineData("challenge")]
    [InlineData("merge")]
    public void Panel_over_a_page_takes_its_shade_over_as_it_comes_in(string page)
    {
        if (page == "challenge")
            Open<ChallengeWindow>(MainPage.ChallengeButton);
        else
            Open<EquipmentMergeWindow>(Host.OpenPage<EquipmentScreen>()._mergeButton);
        Host.Run(ChainWatch.REST_SECONDS);
        using var watch = new ChainWatch(Host);
        Host.Step();
        if (page == "challenge")
            Host.Tap(Menu.EnergyPanel._btnAdd!);
        else
            EquipmentInfoWindow.OfNonButtons(User.Equipment.Items.First());
        Host.Run(1f);
        Top!.Close();
        Host.Run(1f);

        Assert.IsType(page == "challenge" ? typeof(ChallengeWindow) : typeof(EquipmentMergeWindow), Top);
        watch.AssertSmooth();
    }

    /// <summary>Taps what sends the window on top away, and watches the chain until the window that follows has come in.</summary>
    // The back key sends the window on top away, and the game goes to the background a few frames later, for this long.
    private void SendAwayWithTheGame(TimeSpan away, int framesBeforeAway = 3)
    {
        Host.Press(Key.Escape);
        Host.Step(framesBeforeAway);
        Application.SetBackground(true);
        Host.Step();
        Host.Clock.Advance(away);
        Application.SetBackground(false);
    }

    private void AssertHandsOver<T>(Component button)
        where T : AbstractWindow
    {
        using var watch = new ChainWatch();
        Host.Tap(button);
        Host.AwaitWindow<T>();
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

    // A point of the window's shade that none of its content covers.
    private static Vector2 PointOnShade(AbstractWindow window)
    {
        var shade = window.ShadeGroup!.SceneObject;
        for (var y = Screen.Height - 8; y > 0; y -= 8)
        {
            var point = new Vector2(Screen.Width / 2f, y);
            if (EventSystem.Raycast(point)?.IsUnder(shade) == true)
                return point;
        }

        throw new InvalidOperationException($"No point of {window.ClassName}'s shade is in reach.");
    }
}
