/*
 * Drives a whole game through its host to check that level starts, reloads and failures leave no
 * half-finished state behind. Many tests start something without waiting for it, interrupt it at a
 * chosen moment and then run until the game has settled. A finished reload shows as Game.User
 * turning into another object, so the old user has to be taken before the reload is asked for. The
 * state under test is reached through static members of Game, and each test builds its own host
 * and disposes it at its end.
 */
namespace Borlex.Tests.User;

public sealed class GameFlowTests
{
    [Fact]
    public void A_reload_during_a_level_leaves_no_trace_of_it()
    {
        // A new player's first level begins again after a reload, as it does after a start, until it has come to its end.
        using var game = GameHost.InMenu();
        var (user, level) = (Game.User, game.StartLevel(1));
        Assert.True(Game.IsInGame && level.Exists());

        // The level is up and running here, so the reload has a built playfield to tear down, not
        // just a pending start.
        GameReloader.Reload(needChangeSsk: true, forceReload: true);
        game.RunUntil(() => Game.User != user);
        game.AwaitStart();

        Assert.False(Game.IsInGame || level.Exists());
        Assert.Null(Game.Instance.PlayfieldView);
        Assert.Equal(user.Uid, Game.User.Uid);
        game.AssertClean();
    }

    /// <summary>
    /// The frames count from the moment the load is done, so 0 reloads at once and the larger
    /// values let more of the start's later steps run first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(12)]
    public void A_reload_soon_after_the_load_drops_the_rest_of_the_game_start(int frames)
    {
        using var game = new GameHost();
        game.RunUntil(() => Game.Instance.IsLoaded);
        var user = Game.User;

        game.Step(frames);
        GameReloader.Reload(needChangeSsk: false);
        game.RunUntil(() => Game.User != user);
        game.AwaitStart().Run(2f);

        Assert.True(Game.Instance.IsLoaded);
        game.AssertClean();
    }

    /// <summary>
    /// The frames spread the reload over the start: 0 asks for it before a single frame has
    /// followed TryStartMap, 40 well into the loading.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(25)]
    [InlineData(40)]
    public void A_reload_while_a_level_loads_drops_the_start_and_lands_in_the_menu(int frames)
    {
        using var game = GameHost.InMenu();
        var user = Game.User;

        // The returned promise is deliberately not settled, since waiting for it would finish the
        // level before the reload comes.
        Game.Instance.TryStartMap(1);
        game.Step(frames);
        GameReloader.Reload(needChangeSsk: false);
        game.RunUntil(() => Game.User != user);
        game.ToMenu().Run(2f);

        AssertNoLevel();
        game.AssertClean();
    }

    [Fact]
    public void A_level_started_while_a_reload_waits_for_an_answer_is_dropped()
    {
        using var game = GameHost.InMenu();
        var user = Game.User;
        // Nothing settles this request, so its answer is still outstanding when the reload and
        // then the level start are asked for, all within one frame.
        Game.ServiceProvider.RequestPromise(new ServerUserInfoOperation(true), false);

        GameReloader.Reload(needChangeSsk: false);
        Game.Instance.TryStartMap(1);
        game.RunUntil(() => Game.User != user);
        game.AwaitStart().Run(2f);

        AssertNoLevel();
        game.AssertClean();
    }

    [Fact]
    public void A_window_that_opens_during_a_reload_does_not_outlive_it()
    {
        using var game = GameHost.InMenu();
        var user = Game.User;

        GameReloader.Reload(needChangeSsk: true, forceReload: true);
        // One frame lets the reload get under way, so that the window opens in the middle of it.
        game.Step();
        var window = GetRewardWindow.Of([new ItemCount(Game.Static.Items.Money1, 5)]);
        game.RunUntil(() => Game.User != user);

        // A window that is still fading out passes: what must not happen is that it exists and
        // stays open.
        Assert.False(window.Exists() && !window.IsClosing);
        game.AwaitStart().AssertClean();
    }

    [Fact]
    public void A_window_that_is_fading_out_is_gone_before_the_reload_loads_anew()
    {
        using var game = GameHost.InMenu();
        var user = Game.User;
        var window = DailyRewardWindow.Of();
        game.Run(1f);
        window!.Close();
        var isLeftOver = false;
        // The look is taken inside the reload's own event, because a window that went later would
        // look the same once the new user is there. The listener has to be in place before the
        // reload is asked for.
        EventController.AddListenerOnce<GameEvents.DeleteDataOnGameReload>(_ => isLeftOver = window.Exists());

        GameReloader.Reload(needChangeSsk: false);
        game.RunUntil(() => Game.User != user);

        Assert.False(isLeftOver);
        game.AwaitStart().AssertClean();
    }

    [Fact]
    public void A_start_that_fails_after_it_was_charged_gives_the_energy_back_and_says_so()
    {
        using var game = GameHost.InMenu();
        var energy = Game.User.Energy.TotalCount;
        // The null unit sits in the static data that each start of map 1 reads, so all three
        // presses below fail in the same way.
        Game.Static.Maps.Require(1).Units.Add(null!);

        // Repeated presses would add up a loss: at 5 energy a start, three without a refund would
        // leave the player 15 short.
        for (var press = 0; press < 3; press++)
            game.Settle(Game.Instance.TryStartMap(1));

        Assert.Equal(energy, Game.User.Energy.TotalCount);
        // The local server keeps its own count, so the refund must have reached it as well as the
        // model on screen.
        Assert.Equal(energy, Game.MobileServiceProvider.Local.Data.GetEnergy().Count);
        Assert.Contains(Scene.FindAll<FloatingText>(), text => text.Text == "The level could not be started. Its 5 energy is back.");
        game.Run(1f);
        AssertNoLevel();
    }

    [Fact]
    public void A_second_start_while_the_first_loads_builds_one_level()
    {
        using var game = GameHost.InMenu();

        Game.Instance.TryStartMap(1);
        // Three frames in, the first start is still loading when the second is asked for.
        game.Step(3);
        game.Settle(Game.Instance.TryStartMap(1));
        game.Run(2f);

        Assert.Single(Scene.FindAll<PlayfieldView>());
        Assert.True(Game.IsInGame);
        game.AssertClean();
    }

    /// <summary>
    /// The game leaves early or late in the loading, and the host goes on running frames while it
    /// is in the background.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void A_level_whose_start_ends_while_the_game_is_away_waits_paused_and_saved(int frames)
    {
        using var game = GameHost.InMenu();

        Game.Instance.TryStartMap(1);
        game.Step(frames);
        Application.SetBackground(true);
        game.Run(10f);

        Assert.IsType<GamePauseWindow>(Game.Windows.CurrentScreen.CurrentValue);
        // Ten seconds have run, yet the level's own clock may show 1 at most, which proves that it
        // was paused.
        Assert.InRange(Game.Instance.PlayfieldView!.Stats.TimePast, 0, 1);
        Assert.True(GameSaver.SaveExists);
        game.AssertClean();
    }

    [Fact]
    public void A_saved_level_resumed_just_before_the_game_goes_away_is_saved_again()
    {
        using var game = GameHost.InMenu();
        game.StartLevel(1);
        // The restart finds the saved level and asks whether to resume it; the tap on "yes" below
        // is the answer.
        game.Restart().AwaitWindow<InfoWindow>();

        game.TapText(Utils.Localize("yes"));
        // No frame is run between the tap and this, so the game goes away before the resumed level
        // is up.
        Application.SetBackground(true);
        game.Run(10f);

        Assert.True(Game.IsInGame && Game.Instance.PlayfieldView!.Stats.IsSave);
        Assert.IsType<GamePauseWindow>(Game.Windows.CurrentScreen.CurrentValue);
        Assert.True(GameSaver.SaveExists);
        game.AssertClean();
    }

    [Fact]
    public void Escape_does_nothing_while_a_level_is_being_built()
    {
        using var game = GameHost.InMenu();

        var start = Game.Instance.TryStartMap(1);
        // Pressed before the start is settled, so the key arrives while the level is still
        // loading.
        game.Press(Key.Escape);
        game.Settle(start);

        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
        game.AssertClean();
    }

    [Fact]
    public void A_refused_level_start_builds_nothing_and_returns_to_the_menu()
    {
        using var game = GameHost.InMenu();
        var energy = Game.User.Energy.TotalCount;

        // The start is paid for, not free, and Settle hands back the promise so that its rejection
        // can be checked.
        var start = game.Settle(Game.Instance.StartGame(new GameStats(Game.Static.Maps.GetById(2)), free: false));
        game.Run(2f);

        Assert.True(start.IsRejected && Game.IsInMenu && !Game.IsInGame);
        Assert.Null(Game.Instance.PlayfieldView);
        Assert.Null(Scene.Find<LevelLoaderView>());
        Assert.Equal(energy, Game.User.Energy.TotalCount);
        game.AssertClean();
    }

    [Fact]
    public void A_load_that_fails_says_so_on_the_preloader()
    {
        const string UNITS = "Static/grp_1/units";
        // The broken json has to be registered in setUp, ahead of the load that reads it.
        using var game = new GameHost(setUp: () => Templates.Register(UNITS, () => new TextAsset(UNITS, "{ broken")));

        // The preloader may not exist in the first frames, hence the null check.
        game.RunUntil(() => Game.Preloader?.Message != null);

        Assert.Contains("units", Game.Preloader.Message);
    }

    [Fact]
    public void A_first_start_takes_input_once_its_level_is_up()
    {
        using var game = new GameHost();

        game.RunUntil(() => Game.TakesInput);

        // In order: in a level, the level is playing, the menu is not usable.
        Assert.Equal((true, true, false), (Game.IsInGame, Game.Instance.PlayfieldView?.IsPlaying, Game.IsMenuUsable));
        Assert.True(Game.LevelLoadingPromise.IsResolved);
    }

    [Fact]
    public void A_returning_player_can_use_the_menu_while_the_preloader_still_fades()
    {
        using var game = GameHost.Veteran().Restart();

        // Stops as soon as the menu is usable, when the preloader is still active; it is gone only
        // after the further second below.
        game.RunUntil(() => Game.IsMenuUsable);
        Assert.True(Game.Preloader.SceneObject.ActiveSelf);
        Assert.IsType<ShopScreen>(game.OpenPage<ShopScreen>());
        game.Run(1f);
        Assert.False(Game.Preloader.SceneObject.ActiveSelf);
        game.AssertClean();
    }

    [Fact]
    public void A_step_that_fails_after_the_load_is_logged_and_lets_the_player_in()
    {
        using var game = GameHost.InMenu();
        var user = Game.User;
        // The exception is thrown when the reload gets to open this window. The error is expected,
        // so the test looks for it in the log and does not assert a clean game.
        Game.Windows.OpenWindowOnRestart(() => throw new InvalidOperationException("greeting"));

        GameReloader.Reload(needChangeSsk: true, forceReload: true);
        game.RunUntil(() => Game.User != user);
        game.AwaitStart();

        Assert.False(Game.Preloader.SceneObject.ActiveSelf);
        Assert.Contains(game.Errors, error => error.Message.Contains("greeting"));
    }

    [Fact]
    public void The_console_grants_items_and_starts_a_new_player()
    {
        using var game = GameHost.InMenu();
        var (user, coins) = (Game.User, Game.User.Items.Money1);
        Game.Instance.SetDebugConsole(true);

        ConsoleCommands.Execute("add Money1 1000");
        Assert.Equal(coins + 1000, Game.User.Items.Money1);
        Assert.EndsWith($"was added! Total: {coins + 1000}", game.Logs[^1].Message);

        ConsoleCommands.Execute("clear_user");
        game.RunUntil(() => Game.User != user);
        game.AwaitStart();
        // The new player has the amount that the first one began with, so the 1000 granted above
        // went with the old profile.
        Assert.Equal(coins, Game.User.Items.Money1);
    }

    /// <summary>
    /// A start dropped halfway can leave the in-game flag, the playfield or the loader's view
    /// behind, so all three are checked.
    /// </summary>
    private static void AssertNoLevel()
    {
        Assert.False(Game.IsInGame);
        Assert.Null(Game.Instance.PlayfieldView);
        Assert.Null(Scene.Find<LevelLoaderView>());
    }
}
