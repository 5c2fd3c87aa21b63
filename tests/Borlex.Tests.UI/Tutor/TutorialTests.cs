namespace Borlex.Tests.UI;

public sealed class TutorialTests
{
    private const string STARTED = "Started tutor: ";

    // How far, in world units, the frame of a pointing step may stand out from its target.
    private const float FRAME_REACH = 0.05f;

    // How far, in canvas units, an arrow's tip stays at the least from its target, so that a gap shows between them.
    private const float ARROW_GAP = 6f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_is_taught_to_steer_once_and_the_level_waits(bool byMouse)
    {
        using var game = new GameHost { ShowsTutorials = true };
        var window = game.AwaitWindow<TutorHowToMoveWindow>();
        Assert.Contains("mouse", window._text.Text);
        Assert.Contains("keys", window._text.Text);
        var player = Game.Instance.PlayfieldView!.Player.SceneObject;
        var start = player.Position;
        var stick = Game.HUD.Content!.InGame.PlayerController._viewTransform;
        Assert.False(stick.ActiveSelf, "The live stick shows beside the drawn one.");

        if (byMouse)
            game.Drag(Screen.SafeArea.Center, Screen.SafeArea.Center + new Vector2(0f, 150f), frames: 60);
        else
            Input.SendKey(Key.W, true);
        game.Run(1f);

        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
        Assert.NotEqual(start, player.Position);
        Assert.True(stick.ActiveSelf);
        game.Restart().AwaitStart().Run(1f);
        Assert.False(HowToMoveTutor.IsTutorNeed);
        game.AssertClean();
    }

    /// <summary>The level that the box resumes brings the hint a few frames after the tap: the box's shade holds for it.</summary>
    [Fact]
    public void The_saved_level_s_box_hands_its_shade_to_the_steering_window()
    {
        using var game = GameHost.InMenu();
        game.StartLevel(1);
        game.ShowsTutorials = true;
        var box = game.Restart().AwaitWindow<InfoWindow>();
        using var watch = new ChainWatch(game);

        game.TapText(Utils.Localize("yes"));
        game.AwaitWindow<TutorHowToMoveWindow>();

        Assert.False(box.Exists());
        watch.AssertSmooth();
    }

    [Fact]
    public void The_steering_window_leaves_the_vehicle_clear_and_the_hand_above_its_text()
    {
        using var game = new GameHost { ShowsTutorials = true };
        var window = game.AwaitWindow<TutorHowToMoveWindow>();
        game.Run(1f);
        var vehicle = Rect.FromCenter(Game.Instance.PlayfieldView!.Player.SceneObject.Position, new Vector2(1.6f));
        var text = ((UiRect)window._text.UiRect.Parent!).WorldRect;
        var hand = window.SceneObject.Find("Content/Body")!.SelfAndDescendants().Single(piece => piece.Name == "Hand");

        var lowest = float.MaxValue;
        for (var frame = 0; frame < 150; frame++, game.Step())
            lowest = MathF.Min(lowest, ((UiRect)hand).WorldRect.YMin);

        Assert.True(lowest > text.YMax, $"The hand reaches {text.YMax - lowest} below the top of the text.");
        var pieces = window.SceneObject.Find("Content/Body")!.Children.Where(piece => piece.ActiveSelf && piece.Name != "Box");
        Assert.All(pieces, piece => Assert.False(((UiRect)piece).WorldRect.Overlaps(vehicle), $"{piece.Name} lies over the vehicle."));
    }

    [Fact]
    public void The_steering_window_goes_with_a_level_that_the_server_ends()
    {
        using var game = new GameHost { ShowsTutorials = true };
        var window = game.AwaitWindow<TutorHowToMoveWindow>();

        Game.ServerDataUpdater.CheckAdmin(new ServerAdmin { LevelResult = false });
        game.AwaitWindow<LevelLoseWindowNew>();

        Assert.False(window.Exists());
        Assert.IsType<LevelLoseWindowNew>(Game.Windows.CurrentScreen.CurrentValue);
        game.AssertClean();
    }

    [Fact]
    public void Every_open_feature_is_introduced_in_order_and_none_again_after_a_restart()
    {
        using var game = Pupil();
        var (keys, worn) = (Count("blue_chest_key"), Game.User.Equipment.EquippedItems.Count);

        game.FollowTutorials(until: () => !Game.TutorController!.IsAnyTutorActive);

        Assert.Equal(
            [
                nameof(EvolveTutor), nameof(ShopTutor), nameof(EquipTutor), nameof(PatrolTutor), nameof(TasksAndAchievementsTutor),
                nameof(DailyRewardsTutor), nameof(PeriodOfferrsTutor), nameof(BattlePassTutor), nameof(NewAbilitiesTutor),
                nameof(DailyShopTutor), nameof(QuickEarningTutor), nameof(TutorChallenge),
            ],
            Started(game));
        Assert.True(Count("blue_chest_key") < keys);
        Assert.Equal(worn + 1, Game.User.Equipment.EquippedItems.Count);
        Assert.IsType<ChallengeWindow>(Game.Windows.CurrentScreen.CurrentValue);
        Assert.False(Game.Locker.IsLocked.CurrentValue);

        game.Logs.Clear();
        game.Restart().AwaitStart().Run(2f);
        Assert.Empty(Started(game));
        game.AssertClean();
    }

    [Fact]
    public void A_reload_in_the_middle_leaves_no_lock_or_overlay_and_the_tutorial_due()
    {
        using var game = Pupil();
        game.FollowTutorials(until: () => Game.Locker.GetAllLocksString.Contains(EquipTutor.LOCK));

        var tutor = Game.TutorController!.GetFirstActiveTutor!;
        Game.TutorController.Dispose();
        game.Run(2f);

        Assert.True(tutor.EndPromise.IsResolved && EquipTutor.IsTutorNeed);
        Assert.False(Game.Locker.IsLocked.CurrentValue);
        Assert.Null(GameHost.TutorOverlay);
        Assert.Equal(nameof(EquipTutor), Started(game)[^1]);
    }

    [Theory]
    [InlineData(typeof(EvolveTutor), typeof(ShopTutor))]
    [InlineData(typeof(ShopTutor), typeof(EquipTutor))]
    public void A_purchase_that_a_tutorial_led_to_is_not_led_to_again_after_a_quit(Type tutor, Type next)
    {
        using var game = Pupil();
        Func<long> bought = tutor == typeof(ShopTutor) ? () => -Count("blue_chest_key") : () => Game.User.PlayerData.CurrentEvolve?.Id ?? 0;
        var before = bought();
        game.FollowTutorials(until: () => bought() > before);
        Assert.IsType(tutor, Game.TutorController!.GetFirstActiveTutor);
        var after = bought();

        game.Restart(killed: true).AwaitStart();
        game.FollowTutorials(until: () => next.IsInstanceOfType(Game.TutorController!.GetFirstActiveTutor));

        Assert.Equal(after, bought());
    }

    [Fact]
    public void An_offer_whose_window_is_due_waits_for_a_tutorial_that_a_level_up_began()
    {
        using var game = GameHost.Veteran();
        game.StartOffers(UserOfferShopChest.TYPE);
        game.OpenPage<ShopScreen>();
        Game.WindowsQueueController.TryShowOfferWindows();
        game.Run(1f);
        Game.User.Settings.Set(PatrolTutor.KEY, 0, needSave: false);
        LevelUpWindow.Of(Game.User.PlayerData.LevelId)!.Close();

        var offerDuringTutor = false;
        game.FollowTutorials(until: () =>
        {
            offerDuringTutor |= Game.TutorController!.IsAnyTutorActive && Game.Windows.GetOpenWindow<CrateOfferWindow>() != null;
            return !PatrolTutor.IsTutorNeed;
        });
        Assert.False(offerDuringTutor);

        game.FollowTutorials(until: () => Game.Windows.CurrentScreen.CurrentValue is CrateOfferWindow);
        game.AssertClean();
    }

    /// <summary>Every tutorial of the menu, found by its class, so that a new one joins the table by itself.</summary>
    public static TheoryData<string> MenuTutorials =>
        [.. typeof(MenuTutor).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MenuTutor)) && !type.IsAbstract).Select(type => type.Name)];

    /// <summary>
    /// A batch of the windows that the game opens by itself, begun as a tutorial starts: none of its windows opens while the
    /// tutorial runs, and the first comes once it has ended.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuTutorials))]
    public void A_queued_window_waits_for_the_tutorial_that_runs(string tutor)
    {
        using var game = Pupil();
        game.FollowTutorials(until: () => Game.TutorController!.GetFirstActiveTutor?.GetType().Name == tutor);
        var running = Game.TutorController!.GetFirstActiveTutor!;
        Game.User.SoftUpdater.Update(new() { [1] = new ServerSoftUpdate { Version = "9.0.0" } });
        Game.WindowsQueueController.TryShowOfferWindows();

        var overTutor = new List<string>();
        game.FollowTutorials(until: () =>
        {
            if (Game.Windows.GetOpenWindow<SoftUpdateWindow>() != null && !running.Disposed)
                overTutor.Add($"{Game.Windows.CurrentScreen.CurrentValue?.GetType().Name} over {GameHost.TutorOverlay?.ArrowTarget?.Path ?? "no step"}");
            return running.Disposed;
        });
        // The window that the last tutorial leaves open for the player is theirs until they close it.
        game.FollowTutorials(until: () => Game.Windows.GetOpenWindow<SoftUpdateWindow>() != null || Game.TutorController.IsAnyTutorActive);

        Assert.True(overTutor.Count == 0, $"{overTutor.Count} frames, first: {overTutor.FirstOrDefault()}");
        Assert.True(Game.Windows.GetOpenWindow<SoftUpdateWindow>() != null || Game.TutorController.IsAnyTutorActive, "The queued window was lost.");
    }

    private const string NEW = "new", CAMPAIGN = "campaign";

    /// <summary>What the game brings up by itself while a tutorial runs: the tutorial due after it, or a batch's window.</summary>
    public enum Queued { NextTutorial, Update, Offer }

    /// <summary>
    /// Each tutorial with each kind of window that the game opens by itself, on a player who has been shown nothing yet and on the
    /// one whom the campaign leaves, who has spent all and wears the best of everything. The campaign ends in a chapter that
    /// brings no abilities of its own, so that it has no notice of them.
    /// </summary>
    public static TheoryData<string, string, Queued> TutorialsUnderQueues
    {
        get
        {
            var rows = new TheoryData<string, string, Queued>();
            foreach (var profile in new[] { NEW, CAMPAIGN })
            {
                foreach (var tutor in ((IEnumerable<object[]>)MenuTutorials).Select(row => (string)row[0]))
                {
                    if (profile == NEW || tutor != nameof(NewAbilitiesTutor))
                        Enum.GetValues<Queued>().ToList().ForEach(queued => rows.Add(profile, tutor, queued));
                }
            }

            return rows;
        }
    }

    /// <summary>
    /// Nothing that the game opens by itself comes over a tutorial, no page changes under its pointing step, and the page that
    /// it leads to stays in view until the player leaves it: a window, or the next tutorial's tab, came over it in the frame
    /// after the tap that opened it.
    /// </summary>
    [Theory]
    [MemberData(nameof(TutorialsUnderQueues))]
    public void Nothing_the_game_opens_by_itself_takes_the_screen_from_a_tutorial_or_the_page_it_led_to(string profile, string tutor, Queued queued)
    {
        // How long, with no input, the page that a tutorial ends on is watched.
        const float LOOK_SECONDS = 2f;
        using var game = profile == CAMPAIGN ? FromCampaign() : Pupil();
        game.FollowTutorials(until: () => Game.TutorController!.GetFirstActiveTutor?.GetType().Name == tutor);
        var running = Game.TutorController!.GetFirstActiveTutor!;
        Assert.Equal(tutor, running.GetType().Name);
        Type? intruder = null;
        if (queued == Queued.Update)
        {
            Game.User.SoftUpdater.Update(new() { [1] = new ServerSoftUpdate { Version = "9.0.0" } });
            intruder = typeof(SoftUpdateWindow);
        }
        else if (queued == Queued.Offer)
        {
            game.StartOffers(UserOfferShopChest.TYPE);
            intruder = typeof(CrateOfferWindow);
        }

        if (intruder != null)
            Game.WindowsQueueController.TryShowOfferWindows();

        // What the tutorial leaves in view as it ends, before the next one can begin.
        var (left, leftWindows) = ((AbstractScreen?)null, 0);
        running.OnEndCallback = () => (left, leftWindows) = (Page, Game.Windows.OpenWindowsStack.Count(window => !window.IsClosing));
        bool Intrudes(AbstractWindow window) =>
            intruder?.IsInstanceOfType(window) == true || window is NewFeatureWindow { IsClosing: false } or NewAbilitiesWindow { IsClosing: false } && running.Disposed;

        var faults = new List<string>();
        var (step, pageUnderStep) = ((UniversalTutorScreen?)null, (AbstractScreen?)null);
        game.FollowTutorials(until: () =>
        {
            if (running.Disposed)
                return true;
            if (Game.Windows.OpenWindowsStack.FirstOrDefault(Intrudes) is { } window)
                faults.Add($"{window.GetType().Name} came over {GameHost.TutorOverlay?.ArrowTarget?.Path ?? "the tutorial"}");
            if (GameHost.TutorOverlay is { } overlay && overlay != step)
                (step, pageUnderStep) = (overlay, Page);
            if (step != null && GameHost.TutorOverlay == step && Page != pageUnderStep)
                faults.Add($"{Page?.GetType().Name} came in under the step at {step.ArrowTarget?.Path}");
            return false;
        });

        // Where a tutorial leaves the player on a page of their own, or in a window, it stays theirs.
        if (left is not MainScreen || leftWindows > 0)
        {
            for (var frame = 0; frame < LOOK_SECONDS / Time.FRAME_DURATION; frame++, game.Step())
            {
                if (Page != left || Game.Windows.OpenWindowsStack.FirstOrDefault(Intrudes) is not null)
                    faults.Add($"{Page?.GetType().Name} with {Game.Windows.CurrentScreen.CurrentValue?.GetType().Name} took over from {left?.GetType().Name} after {frame} frames");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} frames, first: {faults.FirstOrDefault()}");
    }

    /// <summary>
    /// A window due by itself, as an offer's, waits until the player, having come to the main page, has let go and has had a
    /// moment to look: it came up in the frame after the tab, and a tap aimed at the page fell on its shade and closed it.
    /// </summary>
    [Fact]
    public void A_window_due_by_itself_never_comes_under_a_press_aimed_at_the_page()
    {
        using var game = GameHost.Veteran();
        game.StartOffers(UserOfferShopChest.TYPE);
        game.OpenPage<ShopScreen>();
        Game.WindowsQueueController.TryShowOfferWindows();
        game.Run(1f);
        Assert.Equal(0, Game.Windows.OpenedWindowsCount);

        // The player comes to the main page and, some moments later, presses and holds, on its tab as it happens.
        var tab = Game.HUD.Content!.MainMenu.GetTab<MainScreen>()!;
        game.Tap(tab);
        var frames = 0;
        for (; frames < 120 && Game.Windows.OpenedWindowsCount == 0; frames++)
        {
            if (frames == 20)
                Input.SendPointer(Canvas.WorldToScreen(tab.UiRect.WorldRect.Center), isHeld: true);
            game.Step();
        }

        Assert.True(frames == 120, $"The offer came {frames} frames after the tab was tapped.");
        Input.SendPointer(Canvas.WorldToScreen(tab.UiRect.WorldRect.Center), isHeld: false);
        game.Run(2f);
        Assert.IsType<CrateOfferWindow>(Game.Windows.CurrentScreen.CurrentValue);
    }

    [Theory]
    [InlineData(nameof(EvolveTutor), null)]
    [InlineData(nameof(PatrolTutor), nameof(PatrolWindow))]
    public void The_back_key_neither_opens_nor_closes_a_window_under_a_tutorials_shade(string tutor, string? window)
    {
        using var game = Pupil();
        game.FollowTutorials(until: () => GameHost.TutorOverlay != null && Started(game)[^1] == tutor
            && Game.Windows.CurrentScreen.CurrentValue?.GetType().Name == window);
        game.Run(GameHost.TAP_SECONDS);

        game.Press(Key.Escape);
        game.Run(1f);

        Assert.Equal(window, Game.Windows.CurrentScreen.CurrentValue?.GetType().Name);
        Assert.False(Game.Windows.CurrentScreen.CurrentValue is { IsClosing: true });
        Assert.NotNull(GameHost.TutorOverlay);
    }

    [Fact]
    public void A_tutorial_whose_window_does_not_come_frees_itself_and_its_lock()
    {
        using var game = Pupil();
        game.FollowTutorials(until: () => Game.HUD.Content!.MainMenu.CurrentScreen is EquipmentScreen);

        Game.Windows.NewWindowsCreationAvailable = false;
        game.FollowTutorials(until: () => !Game.TutorController!.IsAnyTutorActive);

        Assert.False(Game.Locker.IsLocked.CurrentValue);
        Assert.True(EquipTutor.WasTutor);
    }

    [Fact]
    public void The_frame_around_a_tab_at_the_edge_of_the_screen_stays_inside_it()
    {
        using var game = Pupil();
        var framed = new List<(Rect Hole, Rect Screen)>();
        game.FollowTutorials(until: () =>
        {
            if (GameHost.TutorOverlay is { _reverseMask: { ActiveInHierarchy: true } hole } overlay)
                framed.Add((hole.WorldRect, overlay.UiRect.WorldRect));
            return Started(game).Contains(nameof(EquipTutor));
        });

        // The evolve tab sits on the bottom edge and the shop tab in the corner.
        Assert.NotEmpty(framed);
        Assert.All(framed, frame => Assert.True(
            frame.Hole.XMin >= frame.Screen.XMin && frame.Hole.YMin >= frame.Screen.YMin
                && frame.Hole.XMax <= frame.Screen.XMax && frame.Hole.YMax <= frame.Screen.YMax,
            $"{frame.Hole} runs out of {frame.Screen}"));
    }

    // Only a piece packed among others on every side may leave its arrow lying over what stands beside it; the card of the shop's
    // first pack has the room below it, above the next group's heading, which the theory above then holds the arrow to.
    [Fact]
    public void The_shop_pack_s_arrow_stands_below_its_card_clear_of_the_next_heading()
    {
        using var game = GameHost.Veteran();
        Showcase.Show($"{nameof(UniversalTutorScreen)}_ShopPack", game);
        game.Run(0.5f);

        Assert.False(GameHost.TutorOverlay!.IsHemmed, "The arrow has no room on any side of the pack.");
        Assert.Equal(0f, GameHost.TutorOverlay._tutorArrow.SceneObject.LocalRotation % 360f);
    }

    public static TheoryData<string> PointingSteps =>
        [.. Showcase.All.Select(showcase => showcase.Name).Where(name => name.StartsWith(nameof(UniversalTutorScreen)))];

    [Theory]
    [MemberData(nameof(PointingSteps))]
    public void A_pointing_step_stops_its_arrow_short_of_its_target_and_off_the_texts_and_other_buttons_and_its_frame_to_its_target(string step)
    {
        using var game = GameHost.Veteran();
        Showcase.Show(step, game);
        var overlay = GameHost.TutorOverlay!;
        var lifted = overlay.Lifted!;

        // What stands under the lifted target is hidden by it, and what lies under a window by the window.
        var around = lifted.GetComponentInParent<AbstractWindow>()?.SceneObject ?? Game.HUD.Content!.MainMenu.SceneObject;
        var texts = around.GetComponentsInChildren<TextLabel>()
            .Where(text => text.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(text.Text))
            .Select(text => (Name: $"\"{text.Text}\"", Bounds: text.TextBounds.Transformed(text.UiRect.LocalToWorld), Lifted: text.SceneObject.IsUnder(lifted)))
            .Where(text => text.Lifted || !text.Bounds.Overlaps(lifted.WorldRect));

        // Another button, or an evolve step, beside the target: not the target, what it is part of, nor what it hides.
        var buttons = around.GetComponentsInChildren<Component>()
            .Select(button => (button, rect: button.SceneObject as UiRect))
            .Where(button => button is { button: IPointerClickHandler, rect.ActiveInHierarchy: true } && !button.rect.IsUnder(lifted)
                && !lifted.IsUnder(button.rect) && !button.rect.WorldRect.Overlaps(lifted.WorldRect))
            .Select(button => (Name: button.rect!.Path, Bounds: button.rect!.WorldRect, Lifted: false)).ToList();

        // A piece packed among others on every side, as in the equipment's grid, leaves an arrow no room but on one of them.
        var boxes = texts.Concat(Hemmed(lifted.WorldRect, [.. buttons.Select(button => button.Bounds)]) ? [] : buttons).ToList();

        // A card or a panel that the arrow lies on holds it whole: the arrow stops short of its edge. A button's face is a button.
        var panels = around.GetComponentsInChildren<Image>()
            .Where(image => image is { Sprite.Border: var border, UiRect.ActiveInHierarchy: true } && border != default
                && !image.UiRect.IsUnder(lifted) && !lifted.IsUnder(image.UiRect) && !image.UiRect.WorldRect.Overlaps(lifted.WorldRect)
                && image.GetComponentInParent<IPointerClickHandler>() == null)
            .Select(image => (Name: image.UiRect.Path, Bounds: image.UiRect.WorldRect)).ToList();
        var picture = overlay._tutorArrow._arrowGraphic.GetComponentInChildren<Image>()!.UiRect;
        var target = Assert.IsType<UiRect>(overlay.ArrowTarget, exactMatch: false);
        var unit = MathF.Sqrt(MathF.Abs(overlay.UiRect.LocalToWorld.GetDeterminant()));
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 50; frame++, game.Step())
        {
            var (arrow, outline) = (ArrowShape(picture, overlay._tutorArrow.SceneObject.LocalRotation), target.WorldRect);
            Assert.True(overlay.UiRect.WorldRect.Contains(arrow.Min) && overlay.UiRect.WorldRect.Contains(arrow.Max), "The arrow runs off the screen.");
            var gap = MathF.Max(
                MathF.Max(outline.XMin - arrow.XMax, arrow.XMin - outline.XMax), MathF.Max(outline.YMin - arrow.YMax, arrow.YMin - outline.YMax));
            nearest = MathF.Min(nearest, gap / unit);

            // A target hemmed in on every side has the whole arrow all the same, over the shade beside it.
            if (overlay.IsHemmed)
                continue;

            Assert.All(boxes, box => Assert.False(arrow.Overlaps(box.Bounds), $"The arrow covers {box.Name}."));
            // The frame around what is lifted counts as a panel, also where it holds the target.
            var frameOfLifted = (Name: "the frame", Bounds: overlay._reverseMask.GetComponentInChildren<Image>()!.UiRect.WorldRect);
            Assert.All(panels.Append(frameOfLifted), panel => Assert.False(
                arrow.Overlaps(panel.Bounds) && !(panel.Bounds.Contains(arrow.Min) && panel.Bounds.Contains(arrow.Max)),
                $"The arrow lies across the edge of {panel.Name}."));
        }

        // Its tip, as it nods towards its target, stops short of the target's outline on whichever side it stands.
        Assert.True(nearest >= ARROW_GAP, $"The arrow's tip comes within {nearest:0.#} units of {target.Path}.");

        var rim = overlay._reverseMask.GetComponentInChildren<Image>()!.UiRect.WorldRect;
        var standsOut = (rim.Union(lifted.WorldRect).Size - lifted.WorldRect.Size) / 2f;
        Assert.True(MathF.Max(standsOut.X, standsOut.Y) < FRAME_REACH, $"The frame stands {standsOut} out from its target.");
    }

    /// <summary>Every step of every tutorial, as a new player meets them: its arrow is the kit's, at the kit's size.</summary>
    [Fact]
    public void Every_step_s_arrow_is_the_kit_s_arrow_at_its_size()
    {
        // Once its arrow has popped in, the step is looked at and tapped; a window is closed once it has stood as long.
        const int LOOK = 20;
        using var game = Pupil();
        var (sizes, shown, open) = (new List<string>(), 0, 0);
        UniversalTutorScreen? last = null;
        game.RunUntil(
            () =>
            {
                if (GameHost.TutorOverlay is { } overlay)
                {
                    if (overlay != last)
                        (last, shown) = (overlay, 0);
                    if (++shown == LOOK)
                    {
                        var picture = overlay._tutorArrow._arrowGraphic.GetComponentInChildren<Image>()!.UiRect;
                        var size = picture.WorldRect.Size / MathF.Sqrt(MathF.Abs(overlay.UiRect.LocalToWorld.GetDeterminant()));
                        sizes.Add($"{Game.TutorController!.GetFirstActiveTutor} at {overlay.ArrowTarget?.Name}: {size.X:0} by {size.Y:0}");
                        game.Tap(overlay);
                    }
                }
                else if (++open % (2 * LOOK) == 0)
                {
                    if (Game.Windows.CurrentScreen.CurrentValue is { IsOpening: false, IsClosing: false })
                        game.Press(Key.Escape);
                    else
                        game.GoBackToWaitingTutorial();
                }

                return !Game.TutorController!.IsAnyTutorActive;
            },
            maxSeconds: 120f);

        Assert.True(sizes.Count >= 12, string.Join("\n", sizes));
        var off = sizes.Where(size => !size.EndsWith($": {TutorArrow.SIZE:0} by {TutorArrow.SIZE:0}")).ToList();
        Assert.True(off.Count == 0, $"{off.Count} of {sizes.Count} steps:\n{string.Join("\n", off)}");
    }

    [Theory]
    [InlineData(nameof(EvolveTutor), 1)]
    [InlineData(nameof(EvolveTutor), 2)]
    [InlineData(nameof(EvolveTutor), 3)]
    [InlineData(nameof(ShopTutor), 1)]
    public void From_one_pointing_step_to_the_next_the_shade_holds(string tutor, int overlay)
    {
        using var game = Pupil();

        // Every frame from the tap until the next step's shade lies at full, as dark as the screens on top of each other let it be.
        var first = TapStep(game, tutor, overlay, out _);
        var lightest = new List<string>();
        UniversalTutorScreen? next = null;
        for (var frame = 0; frame < 120 && next?._shadeGroup.Alpha is not >= 1f; frame++)
        {
            game.Step();
            var screens = Screens();
            next = screens.LastOrDefault(screen => screen != first);
            var dim = 1f - screens.Aggregate(1f, (passed, screen) => passed * (1f - screen._shadeGroup.Alpha));
            if (dim < 0.99f)
                lightest.Add($"frame {frame}: {dim:0.00} under {screens.Count} screens");
        }

        Assert.NotNull(next);
        Assert.Empty(lightest);
    }

    /// <summary>
    /// The first step after a feature's window takes the window's shade over at once, while the window is still leaving. It began
    /// from nothing beneath the window's: tapped before it had faded in, it held a lighter shade, the window's went from under it,
    /// and the next step's darkened it again.
    /// </summary>
    [Fact]
    public void The_step_after_a_feature_s_window_takes_its_shade_over_at_once()
    {
        using var game = Pupil();
        game.FollowTutorials(until: () => Game.Windows.CurrentScreen.CurrentValue is NewFeatureWindow { IsOpening: false }
            && Game.TutorController!.GetFirstActiveTutor is EvolveTutor);
        using var watch = new ChainWatch(game);
        game.Press(Key.Escape);
        game.RunUntil(() => GameHost.TutorOverlay != null);
        var step = GameHost.TutorOverlay!;
        Assert.True(step.ShadeGroup.Alpha >= 1f, $"The step's shade came in at {step.ShadeGroup.Alpha:0.00} over the leaving window's.");

        game.RunUntil(() => Game.Windows.OpenedWindowsCount == 0);
        game.Run(0.5f);
        Assert.True(watch.Describe() == null, watch.Describe());
    }

    /// <summary>
    /// A window that closes just as a step comes up to point into it, as a tap that reached it a moment before the step's screen,
    /// leaves its shade beneath the screen until it has gone: the screen comes in from nothing over the window's own.
    /// </summary>
    [Fact]
    public void A_window_that_closes_under_a_step_coming_in_leaves_its_shade_to_it()
    {
        using var game = Pupil();
        game.FollowTutorialsTo(typeof(PatrolTutor), 1);
        game.FollowTutorials(until: () => GameHost.TutorOverlay != null && Game.Windows.CurrentScreen.CurrentValue is PatrolWindow);
        using var watch = new ChainWatch(game);
        Game.Windows.CurrentScreen.CurrentValue!.Close();
        game.RunUntil(() => Game.Windows.OpenedWindowsCount == 0);
        game.Run(0.5f);

        Assert.True(watch.Describe() == null, watch.Describe());
    }

    /// <summary>
    /// A step whose tap opens a window: the window's shade takes over from the step's, and the page never shows lighter than the
    /// lighter of the two at full.
    /// </summary>
    [Theory]
    [InlineData(nameof(EquipTutor), 2)]
    [InlineData(nameof(ShopTutor), 2)]
    public void Window_that_a_step_opens_takes_the_shade_over(string tutor, int overlay)
    {
        using var game = Pupil();
        TapStep(game, tutor, overlay, out var full);
        var lightest = new List<string>();
        AbstractWindow? window = null;
        for (var frame = 0; frame < 120 && window?.ShadeGroup?.Alpha is not >= 1f; frame++)
        {
            game.Step();
            window = Game.Windows.CurrentScreen.CurrentValue;
            var shades = Screens().Select(screen => screen._shadeGroup).Append(window?.ShadeGroup).OfType<CanvasGroup>().ToList();
            var dim = Covered(shades);
            var least = MathF.Min(full, window?.ShadeGroup is { } own ? Wash(own) : 1f);
            if (dim < least - 0.01f)
                lightest.Add($"frame {frame}: {dim:0.00} of {least:0.00} under {shades.Count} shades");
        }

        Assert.NotNull(window?.ShadeGroup);
        Assert.True(lightest.Count == 0, string.Join("\n", lightest));
    }

    /// <summary>
    /// A step whose tap opens the window that the next step points into: the window comes in under the step's shade, which holds,
    /// as dark as it stood, until the next step's takes it over. It lifted to the window's own lighter shade for a moment, and the
    /// next step darkened it again with no press between.
    /// </summary>
    [Theory]
    [InlineData(nameof(EquipTutor), 2)]
    [InlineData(nameof(PatrolTutor), 1)]
    public void Window_that_a_step_opens_for_the_next_comes_in_under_its_shade(string tutor, int overlay)
    {
        using var game = Pupil();
        var first = ShadedStep(game, tutor, overlay);
        var full = Opacity(first._shadeGroup);
        using var watch = new ChainWatch(game);
        game.Tap(first);
        var lit = new List<string>();
        UniversalTutorScreen? next = null;
        for (var frame = 0; frame < 180 && next?._shadeGroup.Alpha is not >= 1f; frame++)
        {
            game.Step();
            var screens = Screens();
            next = screens.LastOrDefault(screen => screen != first);
            var over = Covered(screens.Select(screen => screen._shadeGroup));
            if (over < full - 0.01f && Game.Windows.CurrentScreen.CurrentValue?.FaceGroup is { Alpha: > 0f })
                lit.Add($"frame {frame}: {Game.Windows.CurrentScreen.CurrentValue!.FaceGroup!.Alpha:0.00} of the window under {over:0.00}");
        }

        game.Run(0.5f);
        Assert.True(watch.Describe() == null, watch.Describe());
        Assert.NotNull(next);
        Assert.True(lit.Count == 0, string.Join("\n", lit));
    }

    /// <summary>The gold frame round what a step lifts goes with the step, in the frame of its tap: empty, it outlived its target.</summary>
    [Theory]
    [InlineData(nameof(EquipTutor), 3)]
    [InlineData(nameof(EvolveTutor), 3)]
    public void A_step_s_highlight_goes_in_the_frame_that_its_step_ends(string tutor, int overlay)
    {
        using var game = Pupil();
        var step = ShadedStep(game, tutor, overlay);
        using var watch = new ChainWatch(game);
        game.Tap(step);

        // The frame of the tap is drawn before the screen that it let go is destroyed or taken over.
        Assert.True(step.IsLeaving);
        Assert.False(step._frame.ActiveInHierarchy);
        game.Run(0.5f);
        Assert.True(watch.Describe() == null, watch.Describe());
    }

    /// <summary>Follows the tutorials to a tutor's overlay of that number, and taps it once its shade lies at full.</summary>
    /// <param name="full">How much of the page the shade covered then.</param>
    private static UniversalTutorScreen TapStep(GameHost game, string tutor, int overlay, out float full)
    {
        var step = ShadedStep(game, tutor, overlay);
        full = Opacity(step._shadeGroup);
        game.Tap(step);
        return step;
    }

    /// <summary>Follows the tutorials to a tutor's overlay of that number, until its shade lies at full.</summary>
    private static UniversalTutorScreen ShadedStep(GameHost game, string tutor, int overlay)
    {
        var step = game.FollowTutorialsTo(typeof(EvolveTutor).Assembly.GetTypes().Single(type => type.Name == tutor), overlay);
        game.RunUntil(() => step._shadeGroup.Alpha >= 1f);
        return step;
    }

    private static List<UniversalTutorScreen> Screens() => [.. Game.HUD.HudTopLayerNotSafe.GetComponentsInChildren<UniversalTutorScreen>()
        .Where(screen => !screen.SceneObject.IsDestroyPending)];

    // How much of what lies behind them the shades cover together.
    private static float Covered(IEnumerable<CanvasGroup> shades) => 1f - shades.Aggregate(1f, (passed, shade) => passed * (1f - Opacity(shade)));

    // How much of what lies behind a shade it covers: its group's alpha times its wash's.
    private static float Opacity(CanvasGroup shade) => shade.Alpha * Wash(shade);

    private static float Wash(CanvasGroup shade) => (shade.GetComponent<Image>() ?? shade.SceneObject.GetComponentInChildren<Image>())!.Color.A;

    /// <summary>A player who has every feature open and has been shown none, at the first tutorial.</summary>
    private static GameHost Pupil() => GameHost.Veteran().AsPupil();

    /// <summary>The player whom the campaign leaves, who has been shown no tutorial, at the first.</summary>
    private static GameHost FromCampaign()
    {
        var game = GameHost.AfterCampaign();
        game.ShowsTutorials = true;
        game.AwaitStart().RunUntil(() => Game.TutorController!.IsAnyTutorActive);
        return game;
    }

    private static AbstractScreen? Page => Game.HUD.Content!.MainMenu.CurrentScreen;

    private static bool Hemmed(Rect target, List<Rect> others)
    {
        var gap = MathF.Min(target.Width, target.Height) / 4f;
        Rect[] strips =
        [
            new(target.X, target.YMax, target.Width, gap), new(target.X, target.Y - gap, target.Width, gap),
            new(target.XMax, target.Y, gap, target.Height), new(target.X - gap, target.Y, gap, target.Height),
        ];
        return strips.All(strip => others.Any(strip.Overlaps));
    }

    // The arrow's picture, without the room around it in its square.
    private static Rect ArrowShape(UiRect picture, float turn)
    {
        var (along, across) = (TutorArrow.LENGTH / TutorArrow.SIZE, TutorArrow.WIDTH / TutorArrow.SIZE);
        var upright = MathF.Abs(Vector2.Down.Rotated(turn).Y) > 0.5f;
        var box = picture.WorldRect;
        return Rect.FromCenter(box.Center, box.Size * (upright ? new Vector2(across, along) : new Vector2(along, across)));
    }

    private static long Count(string code) => Game.User.Items.GetCount(Game.Static.Items.Get(code)!, real: true);

    private static List<string> Started(GameHost game) =>
        [.. game.Logs.Where(entry => entry.Message.Contains(STARTED)).Select(entry => entry.Message.Split(STARTED)[1].Trim())];
}
