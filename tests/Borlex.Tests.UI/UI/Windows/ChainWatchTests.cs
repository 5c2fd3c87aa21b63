namespace Borlex.Tests.UI;

public sealed class ChainWatchTests : WindowTest
{
    /// <summary>Closes the top window by code and, before the screen has come to rest, opens the next one: nobody asked for the gap.</summary>
    private void CloseAndOpenAfter(float seconds)
    {
        Top!.Close();
        Host.Run(seconds);
        SettingsWindow.Of();
        Host.AwaitWindow<SettingsWindow>();
        Host.Run(1f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void Shade_that_falls_between_two_windows_of_one_chain_is_a_breach_even_before_it_was_ever_full(float shading)
    {
        using var watch = new ChainWatch();
        ExitWindow.Of();
        Host.Run(shading);
        CloseAndOpenAfter(0.35f);

        var error = Assert.Throws<InvalidOperationException>(watch.AssertSmooth);
        Assert.Contains("SettingsWindow: the shade fell", error.Message);
    }

    /// <summary>
    /// A step's screen that lightens after its step is over, before the next step's comes, breaks the chain with no window in it:
    /// the line names the screen that stood then.
    /// </summary>
    [Fact]
    public void Shade_that_a_let_go_step_lightens_before_the_next_names_the_step_s_screen()
    {
        Host.AsPupil();
        var step = Host.FollowTutorialsTo(typeof(ShopTutor), 1);
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        // The chain is under way as the step is pressed, from a flicker of its shade.
        Host.Step();
        step.ShadeGroup.Alpha = 0.99f;
        Host.Step();
        Host.Hold(step.Lifted!, 8);
        Host.RunUntil(() =>
        {
            if (step.Exists() && step.IsLeaving)
                step.ShadeGroup.Alpha = MathF.Max(0.5f, step.ShadeGroup.Alpha - 0.01f);
            return GameHost.TutorOverlay is { } next && next != step;
        });
        Host.Run(0.5f);

        Assert.Contains($"s: {nameof(UniversalTutorScreen)} let go: the shade lay at", watch.Describe());
    }

    /// <summary>A window that is out of sight in its first frames and then shows at its full size has faded in without its appear.</summary>
    [Fact]
    public void Window_that_first_shows_at_its_full_size_came_in_without_its_appear()
    {
        var frames = 0;
        SettingsWindow? settings = null;
        // Before the watch looks at each frame, the window is held at its full size, out of sight for its first frames.
        void Hold()
        {
            if (settings?.Content is not { } content)
                return;

            content.LocalScale = Vector2.One;
            settings.FaceGroup!.Alpha = ++frames < 5 ? 0f : MathF.Min(1f, (frames - 4) * 0.1f);
        }

        Host.FrameEnded += Hold;
        using var watch = new ChainWatch(Host);
        Host.Step();
        settings = SettingsWindow.Of();
        Host.Run(1f);
        Host.FrameEnded -= Hold;

        Assert.Contains("SettingsWindow: came into sight at its full size, without its appear", watch.Describe());
    }

    /// <summary>
    /// The challenge carries the menu's counters above its page: under a box that covers it they read as the menu's own do under
    /// any window. A box opened over it without covering it leaves the whole challenge in sight beneath, as a confirmation leaves
    /// what it confirms, and that is one window over another rather than two at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Counters_that_a_window_carries_and_a_window_left_in_sight_beneath_are_not_texts_over_each_other(bool minimize)
    {
        Host.Tap(MainPage.ChallengeButton);
        Host.AwaitWindow<ChallengeWindow>();
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        Host.Step();
        InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text", minimizeTopScreen: minimize)?.FinishAddingButtons();
        Host.Run(1f);

        Assert.Empty(watch.TextsOverEachOther);
    }

    [Fact]
    public void Covered_window_whose_face_shows_under_the_one_over_it_is_texts_over_each_other()
    {
        var settings = InSight(SettingsWindow.Of());
        Host.Run(1f);
        using var watch = new ChainWatch(Host);
        InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text")?.FinishAddingButtons();
        for (var frame = 0; frame < 60; frame++)
        {
            settings.FaceGroup!.Alpha = 1f;
            Host.Step();
        }

        Assert.Contains("SettingsWindow, InfoWindow: texts over each other", watch.Describe());
    }

    public enum LeavingShade { AsTheGameLeavesIt, FollowingTheFace, GoneAtOnce }

    /// <summary>
    /// The haul of a won level hides the menu beneath its shade, and leaves as a screen of its own: its face goes over its shade, and
    /// only then does the menu come into sight. A shade that goes out with the face, or in one frame, lets the menu read through.
    /// </summary>
    [Theory]
    [InlineData(LeavingShade.AsTheGameLeavesIt)]
    [InlineData(LeavingShade.FollowingTheFace)]
    [InlineData(LeavingShade.GoneAtOnce)]
    public void Window_that_leaves_over_the_lit_menu_is_texts_over_each_other(LeavingShade leaving)
    {
        Host.StartLevel(User.PlayerData.ChapterId).Stats.Result = GameResult.WIN;
        Game.Instance.EndGame();
        // The loot that cannot be doubled comes first, in a window of its own over the last.
        Host.RunUntil(() => Top is LevelWinWindowNew { IsOpening: false, FaceGroup.Alpha: >= 1f });
        Host.Run(2f);
        Host.Tap(((LevelWinWindowNew)Top!)._okButton);
        Host.RunUntil(() => Game.Windows.OpenWindowsStack is [LevelWinWindowNew { IsOpening: false, FaceGroup.Alpha: >= 1f }]);
        Host.Run(2f);
        var haul = (LevelWinWindowNew)Top!;
        var shade = haul.ShadeGroup!;
        void TakeShade()
        {
            if (shade.Exists() && haul.Exists() && haul.IsClosing && leaving != LeavingShade.AsTheGameLeavesIt)
                shade.Alpha = leaving == LeavingShade.GoneAtOnce ? 0f : MathF.Min(shade.Alpha, haul.FaceGroup!.Alpha);
        }

        Host.FrameEnded += TakeShade;
        using var watch = new ChainWatch(Host);
        Host.Tap(haul._doubling._declineButton);
        Host.Run(1f);
        Host.FrameEnded -= TakeShade;

        if (leaving == LeavingShade.AsTheGameLeavesIt)
            Assert.True(watch.Describe() == null, watch.Describe());
        else
            Assert.Contains($"LevelWinWindowNew, {Game.HUD.SceneObject.Name}: texts over each other", watch.Describe());
    }

    /// <summary>
    /// The challenge holds the menu's counters above itself, and a reward over it lets them show through its shade, as over any
    /// window: they are the menu's, not a text of the challenge's.
    /// </summary>
    [Fact]
    public void Menu_s_counters_that_a_window_holds_are_not_its_text()
    {
        ChallengeWindow.Of();
        Host.AwaitWindow<ChallengeWindow>();
        using var watch = new ChainWatch(Host);
        GetRewardWindow.Of([new ItemCount(Gold, 500)]);
        Host.AwaitWindow<GetRewardWindow>();

        watch.AssertSmooth();
    }

    /// <summary>
    /// A watch that saw no frame, or only a screen at rest, judged nothing: it fails as a breach does, in one line, so that whatever
    /// leans on it cannot pass blind. One chain is enough to have watched.
    /// </summary>
    [Theory]
    [InlineData(0, false, "The watch over the windows' chains saw 0 frames, 0 chains, and judged nothing.")]
    [InlineData(30, false, "The watch over the windows' chains saw 30 frames, 0 chains, and judged nothing.")]
    [InlineData(30, true, null)]
    public void Watch_that_saw_no_frame_or_began_no_chain_fails_in_one_line(int frames, bool opens, string? described)
    {
        Host.Run(ChainWatch.REST_SECONDS * 2f);
        using var watch = new ChainWatch(Host);
        if (opens)
            SettingsWindow.Of();
        Host.Step(frames);

        Assert.Equal(described, watch.Describe());
    }

    [Fact]
    public void Chains_with_a_rest_between_them_are_judged_each_from_its_start()
    {
        using var watch = new ChainWatch(Host);
        ExitWindow.Of();
        Host.AwaitWindow<ExitWindow>();
        Back();
        Host.Run(ChainWatch.REST_SECONDS + 0.5f);
        SettingsWindow.Of();
        Host.AwaitWindow<SettingsWindow>();
        Back();
        Host.Run(1f);

        Assert.Equal(0, watch.BreachCount);
    }

    [Fact]
    public void Breaches_are_counted_past_the_kept_ones_once_a_chain_and_across_a_restart()
    {
        using var watch = new ChainWatch(Host);
        SettingsWindow.Of();
        Host.AwaitWindow<SettingsWindow>();
        CloseAndOpenAfter(0.35f);
        Host.Restart().ToMenu();
        SettingsWindow.Of();
        Host.AwaitWindow<SettingsWindow>();
        for (var chain = 0; chain < ChainWatch.KEPT; chain++)
            CloseAndOpenAfter(0.35f);

        Assert.Equal((ChainWatch.KEPT + 1, ChainWatch.KEPT), (watch.BreachCount, watch.Breaches.Count));
        Assert.All(watch.Breaches, line => Assert.Matches(@"^frame \d+ at \d+\.\d{3} s, in a chain from \d+\.\d{3} s: SettingsWindow", line));
    }

    /// <summary>
    /// A window opens over one that still grows in under a lighter shade, as the reward for coming back opens over the tasks: the
    /// shade stands where the face that came in let it give way, and only a shade that falls further without a face breaks the chain.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Window_over_one_still_growing_in_asks_for_the_shade_from_where_its_face_let_it_give_way(bool thinned)
    {
        var exit = InSight(ExitWindow.Of());
        Host.Run(1f);
        using var watch = new ChainWatch();
        Game.Windows.Expect(new Promise());
        exit.Close();
        Host.RunUntil(() => Top is TutorHowToMoveWindow || !exit.Exists());
        var hint = TutorHowToMoveWindow.Of()!;
        Host.RunUntil(() => hint.FaceGroup!.Alpha >= 0.4f);
        var over = WindowCoverTests.Message()!;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            if (thinned && frame < 5)
                over.ShadeGroup!.Alpha = 0.2f;
        }

        Assert.Same(over, Top);
        if (thinned)
            Assert.Contains($"{nameof(InfoWindow)}: the shade lay at", watch.Describe());
        else
            watch.AssertSmooth();
    }

    /// <summary>
    /// A window that closes in the frame that it opens, and closes the last one as it opens, as an offer's introduction does when its
    /// offer has gone, never came: the last one's shade follows its face out as it does alone.
    /// </summary>
    [Fact]
    public void Window_that_closes_in_the_frame_it_opens_leaves_the_last_one_to_go_alone()
    {
        using var watch = new ChainWatch();
        SettingsWindow.Of();
        Host.AwaitWindow<SettingsWindow>();
        Host.Run(1f);
        var exit = ExitWindow.Of()!;
        exit.Close();
        Host.Run(1f);

        Assert.DoesNotContain(Game.Windows.HOLDER.Children, child => child.GetComponent<AbstractWindow>() != null);
        watch.AssertSmooth();
    }
}

public sealed class ChainWatchInLevelTests : LevelTest
{
    [Fact]
    public void Window_that_the_game_opens_on_going_to_the_background_takes_the_shade_from_where_the_closing_one_left_it()
    {
        using var watch = new ChainWatch(Host);
        Host.Press(Key.Escape);
        Host.AwaitWindow<GamePauseWindow>();
        Host.Press(Key.Escape);
        Host.Run(0.1f);
        Application.SetBackground(true);
        Host.Step();
        Application.SetBackground(false);
        Host.AwaitWindow<GamePauseWindow>();

        Assert.True(watch.Describe() == null, watch.Describe());
    }

    [Fact]
    public void Choice_that_comes_after_a_moment_of_play_is_a_chain_of_its_own()
    {
        using var watch = new ChainWatch(Host);
        Level.Player.Abilities.ShowUpgrade(1);
        Host.Tap(Host.AwaitWindow<AbilitySelectWindow>().Views[0]);
        Host.RunUntil(() => Game.Windows.OpenedWindowsCount == 0 && Level.IsPlaying);
        Host.Run(0.3f);
        Level.Player.Abilities.ShowUpgrade(1);
        Host.AwaitWindow<AbilitySelectWindow>();

        Assert.True(watch.Describe() == null, watch.Describe());
    }
}

/// <summary>
/// The splash and the level's loader lie beneath the windows while they stand; on their way out their face is a screen's of its
/// own, which must be gone before a window's shows, and beneath it, once its back thins, lie the level's HUD and field.
/// </summary>
public sealed class ChainWatchOverScreensTests : WindowTest
{
    private static LevelLoaderView? Loader => Scene.Find<LevelLoaderView>();

    // Runs until the splash of a new start, or the loader of a level, begins to leave.
    private void ToLeavingScreen(bool splash)
    {
        if (splash)
        {
            Host.Restart();
            Host.RunUntil(() => Game.Preloader.OrNull() is { IsFaceLeaving: true });
        }
        else
        {
            Host.Tap(Scene.FindAll<StartLevelButton>().Single());
            Host.RunUntil(() => Loader is { IsFaceLeaving: true });
        }
    }

    [Theory]
    [InlineData(true, "InfoWindow, Preloader: texts over each other")]
    [InlineData(false, "InfoWindow, LevelLoader: texts over each other")]
    public void Window_whose_face_shows_over_a_leaving_splash_or_loader_is_texts_over_each_other(bool splash, string breach)
    {
        using var watch = new ChainWatch(Host);
        ToLeavingScreen(splash);
        var window = InfoWindow.Of(InfoWindowType.SERVER_MESSAGE, "Title", "Text")!;
        window.FinishAddingButtons();
        for (var frame = 0; frame < 10; frame++)
        {
            window.FaceGroup!.Alpha = 1f;
            Host.Step();
        }

        Assert.Contains(breach, watch.Describe());
    }

    [Fact]
    public void Field_s_hint_under_a_leaving_loader_whose_back_thins_is_texts_over_each_other()
    {
        using var watch = new ChainWatch(Host);
        ToLeavingScreen(splash: false);
        var loader = Loader!;
        Game.Instance.PlayfieldView!.Player.Hint.Show("Dig");
        for (var frame = 0; frame < 5; frame++)
        {
            loader._back.Alpha = 0.5f;
            Host.Step();
        }

        Assert.Contains($"{Game.Instance.PlayfieldView.SceneObject.Name}, LevelLoader: texts over each other", watch.Describe());
    }

    [Fact]
    public void Field_s_notice_over_a_standing_loader_is_texts_over_each_other()
    {
        using var watch = new ChainWatch(Host);
        Host.Tap(Scene.FindAll<StartLevelButton>().Single());
        Host.RunUntil(() => Loader is { } loader && loader._face.Alpha >= 1f);
        WavesControllerNew.ShowWaveHint("Finish them!");
        for (var frame = 0; frame < 5; frame++)
        {
            Host.Step();
            Scene.FindAll<YieldToWindows>().ToList().ForEach(notice => notice.GetComponent<CanvasGroup>()!.Alpha = 1f);
        }

        Assert.Contains($"LevelLoader, {Game.HUD.HudTopLayer.Name}: texts over each other", watch.Describe());
    }
}
