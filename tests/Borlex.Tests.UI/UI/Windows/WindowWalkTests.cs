namespace Borlex.Tests.UI;

/// <summary>
/// Every window the game has, opened from where the game opens it and closed again by the back key, under a watch over its
/// chain from the first frame. A window that a control or a level's end opens is opened so, and the rest of the chain that follows
/// is closed in turn; the others come as the game's own code brings them, by the window's showcase.
/// </summary>
public sealed class WindowWalkTests
{
    private const float CLOSE_SECONDS = 20f;

    // The frames of a second, after which a window's timer looks again.
    private static readonly int TICK_FRAMES = Mathf.RoundToInt(1f / Time.FRAME_DURATION);

    private static MainHud Menu => Game.HUD.Content!.MainMenu;

    private static MainScreen MainPage => Menu.GetScreen<MainScreen>()!;

    /// <summary>
    /// What opens a window in the game of a player in the middle of the campaign: a control of the menu or of a level, the
    /// level's end, or the menu's queue.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHost>> Routes = new()
    {
        [nameof(SettingsWindow)] = game => game.Tap(MainPage._settingsButton),
        [nameof(PatrolWindow)] = game => game.Tap(MainPage.PatrolButton),
        [nameof(ChallengeWindow)] = game => game.Tap(MainPage.ChallengeButton),
        [nameof(TasksAndAchievementsWindow)] = game => game.Tap(MainPage.TasksAndAchieventsButton),
        [nameof(DailyRewardWindow)] = game => game.Tap(MainPage.DailyRewardsButton),
        [nameof(PassesWindow)] = game => game.Tap(MainPage.BattlePasButton),
        [nameof(InventoryWindow)] = game => game.Tap(Menu.InventoryButton),
        [nameof(BuyEnergyWindow)] = game => game.Tap(Menu.EnergyPanel._btnAdd!),
        [nameof(ExitWindow)] = game => game.Press(Key.Escape),
        [nameof(EquipmentMergeWindow)] = game => game.Tap(game.OpenPage<EquipmentScreen>()._mergeButton),
        [nameof(GetRewardWindow)] = game =>
        {
            game.Tap(MainPage.DailyRewardsButton);
            game.Tap(game.AwaitWindow<DailyRewardWindow>()._days[0]);
        },
        [nameof(PiggyBankInfoWindow)] = game => Queue(game, UserOfferPiggyBank.TYPE),
        [nameof(LoginMarathonInfoWindow)] = game => Queue(game, UserOfferLoginMarathon.TYPE),
        [nameof(TaskMarathonInfoWindow)] = game => Queue(game, UserOfferTaskMarathon.TYPE),
        [nameof(GoldRushInfoWindow)] = game => Queue(game, UserOfferGoldRush.TYPE),
        [nameof(GamePauseWindow)] = game =>
        {
            Fight(game);
            game.Press(Key.Escape);
        },
        [nameof(LevelRevivalWindow)] = Die,
        [nameof(LevelLoseWindowNew)] = game =>
        {
            Die(game);
            game.AwaitWindow<LevelRevivalWindow>();
            game.Press(Key.Escape);
        },
        [nameof(LevelWinWindowNew)] = game => Win(game, levelUp: false),
        [nameof(LevelUpWindow)] = game => Win(game, levelUp: true),
    };

    /// <summary>
    /// Chains that no window's own route reaches, in which a window hands over in a way of its own: the game's own code brings
    /// each, and the rest is closed as for a window.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHost>> HandOvers = new()
    {
        // The challenge closes by itself as its time runs out, just after the reward over it has begun to leave.
        ["a reward over a window that closes by itself"] = game =>
        {
            game.Tap(MainPage.ChallengeButton);
            var challenge = game.AwaitWindow<ChallengeWindow>();
            EndChallengeIn(TimeSpan.FromDays(1));
            var reward = ComeBackRewarded(game);
            game.AwaitWindow<GetRewardWindow>();
            // Its timer looks once a second: a change of the seconds that it shows is such a look.
            EndChallengeIn(TimeSpan.FromMinutes(10));
            var shown = challenge._timerText.Text;
            game.RunUntil(() => challenge._timerText.Text != shown);
            game.Step(TICK_FRAMES - 3);
            game.Tap(reward._getButton);
            EndChallengeIn(TimeSpan.Zero);
            game.RunUntil(() => challenge.IsClosing, maxSeconds: 1f);
        },
        // The reward for coming back to the game, when the advert took the player away, is asked for while the advert still shows.
        ["a window asked for under an advert"] = game =>
        {
            game.Tap(MainPage.PatrolButton);
            game.Tap(game.AwaitWindow<PatrolWindow>()._quickEarnings._adButton);
            Assert.True(game.AdvertStarts(), "The advert did not start.");
            ComeBackRewarded(game);
            game.RunUntil(() => GameHost.Adverts.Card == null);
        },
    };

    // Out of reach of a profile of this device, fresh or at the campaign's end, by play alone, and so walked as their showcase
    // stages them: LevelWinWindow and LevelLoseWindow, the plain result windows, in which no level ends (they hold only a
    // challenge's behaviour); ChooseSaveWindow, ChooseSnProfileWindow and LoadProfileWindow, which need a save of another device on
    // the server; HardUpdateWindow, which needs a server that refuses this version; NoConnectionWindow, which needs a server that
    // does not answer.
    public static TheoryData<string> Windows => [.. WindowsHolder.Windows.Keys.Select(type => type.Name).Order()];

    [Theory]
    [MemberData(nameof(Windows))]
    public void Opens_from_where_the_game_opens_it_and_closes_again_with_every_chain_unbroken(string name)
    {
        using var game = GameHost.Veteran();
        game.Run(ChainWatch.REST_SECONDS * 2f);
        using var watch = new ChainWatch(game);

        Open(name, game);
        Assert.True(Game.Windows.OpenWindowsStack.Any(window => window.GetType().Name == name), $"{name} did not open.");
        CloseByBack(game);

        Assert.True(watch.Describe() == null, watch.Describe());
        game.AssertClean();
    }

    public static TheoryData<string> Chains => [.. HandOvers.Keys];

    [Theory]
    [MemberData(nameof(Chains))]
    public void Hands_over_as_the_game_does_and_closes_again_with_every_chain_unbroken(string chain)
    {
        using var game = GameHost.Veteran();
        game.Run(ChainWatch.REST_SECONDS * 2f);
        using var watch = new ChainWatch(game);

        HandOvers[chain](game);
        CloseByBack(game);

        Assert.True(watch.Describe() == null, watch.Describe());
        game.AssertClean();
    }

    /// <summary>Sends the game away for an hour, long enough for the reward for coming back, and gives the window it brings.</summary>
    private static GetRewardWindow ComeBackRewarded(GameHost game)
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd, Game.Settings.INACTIVE_RELOAD_MENU) = (0, 24, 0);
        Application.SetBackground(true);
        game.Step();
        game.Clock.Advance(TimeSpan.FromMinutes(61));
        Application.SetBackground(false);
        game.RunUntil(() => Game.Windows.GetOpenWindow<GetRewardWindow>() != null);
        return Game.Windows.GetOpenWindow<GetRewardWindow>()!;
    }

    private static void EndChallengeIn(TimeSpan span) =>
        Game.User.Challenge.Update(new ServerChallenge { TimeEnd = GameTime.Now + (long)span.TotalSeconds });

    private static void Fight(GameHost game)
    {
        game.StartLevel(Game.User.PlayerData.ChapterId);
        game.Run(1f);
    }

    private static void Win(GameHost game, bool levelUp)
    {
        Fight(game);
        // Enough for two levels, whose windows follow each other.
        if (levelUp)
            GameHost.Level.Stats.GetCollectedReactiveProperty(Game.Static.Items.Exp).Value = Game.User.PlayerData.PlayerLevel!.Exp * 2;
        Game.ServerDataUpdater.CheckAdmin(new ServerAdmin { LevelResult = true });
    }

    /// <summary>Starts an offer on the server and lets the menu's queue bring its start window, as after a level.</summary>
    private static void Queue(GameHost game, string offer)
    {
        game.StartOffers(offer);
        Game.WindowsQueueController.TryShowOfferWindows();
    }

    private static void Die(GameHost game)
    {
        Fight(game);
        var life = GameHost.Level.Player.Lifes;
        life.ChangeLife(-life.MaxLife, force: true);
    }

    private static void Open(string name, GameHost game)
    {
        if (Routes.TryGetValue(name, out var open))
            open(game);
        else
            Showcase.All.First(showcase => showcase.Name == name).Stage(game);
        game.RunUntil(() => Game.Windows.OpenWindowsStack.Any(window => window.GetType().Name == name && !window.IsOpening)
            && !Game.Locker.IsLocked.CurrentValue);
        game.Run(ChainWatch.REST_SECONDS * 2f);
    }

    /// <summary>
    /// Presses the back key on each window as soon as it has opened, also before it is back in full sight under one that closes,
    /// as a quick player would, until none is left and the screen is at rest.
    /// </summary>
    private static void CloseByBack(GameHost game)
    {
        var quietSince = Time.Now;
        game.RunUntil(
            () =>
            {
                if (Game.Windows.CurrentScreen.CurrentValue is { IsOpening: false, IsClosing: false } top)
                {
                    quietSince = Time.Now;
                    // A choice that the back key does not leave, as of a save or an ability, is closed as a close-all does.
                    if (top.CanCloseByBackButton && top.CanClose.Value)
                        game.Press(Key.Escape);
                    else
                        Game.Windows.CloseAllScreensPromise(nameof(WindowWalkTests), force: true);
                }
                else if (Game.Windows.OpenedWindowsCount > 0)
                    quietSince = Time.Now;

                return Time.Now - quietSince > ChainWatch.REST_SECONDS * 2f;
            },
            CLOSE_SECONDS);
    }
}
