namespace Borlex.Harness;

internal static class LevelShowcases
{
    private static WavesControllerNew Waves => (WavesControllerNew)GameHost.Level.WavesController;

    private static Map Chapter => Game.Static.Maps.GetById(2);

    // The windows read the chests of the day's challenge, so the run must be on its map.
    private static Map Challenge => Game.User.Challenge.Map!;

    private static List<ItemCount> Loot =>
        [new(Game.Static.Items.Money1, 2340), new(Game.Static.Items.Exp, 120), new(Game.Static.Items.Get("scroll_weapon"), 4)];

    [Showcases]
    private static Showcase[] List() =>
    [
        InLevel(nameof(InGameHud), game =>
        {
            GameHost.Level.Stats.AddMoney(340);
            GameHost.Level.ResourcesController.Count.Value = GameHost.Level.ResourcesController.NeedCount * 2 / 3;
            Game.HUD.Content?.InGame.GetComponentInChildren<BossLivesPanel>()?.ChangeBoss(GameHost.Level.Player);
            game.Drag(new Vector2(380f, 220f), new Vector2(410f, 260f), release: false);
        }),
        InLevel(nameof(AbilitySelectWindow), _ => GameHost.Level.Player.Abilities.ShowUpgrade(1)),
        InLevel(nameof(AbilitySelectWindow) + "_ultimate", _ =>
        {
            var weapon = GameHost.Level.Player.Abilities.ActiveAbilities[0];
            weapon.Level.Value = weapon.StaticAbility.MaxLevel - 1;
            var fillers = Game.Static.Abilities.AllAbilities.Where(ability => ability.Type == PlayerAbilityType.FILLER);
            AbilitySelectWindow.Of(() => [weapon.StaticAbility, .. fillers]);
        }),
        InLevel(nameof(AbilitySelectWindowList), _ => AbilitySelectWindowList.Of(() => UnitAbilities.PickableAbilities)),
        InLevel(nameof(LuckyTrainWindow), _ => GameHost.Level.Player.Abilities.ShowAbilityTrain(3)),
        InLevel(nameof(AbilityTrainWindow), game =>
        {
            GameHost.Level.Player.Abilities.ShowAbilityTrain(3);
            game.AwaitWindow<LuckyTrainWindow>().Skip();
        }),
        InLevel(nameof(GamePauseWindow), _ => GamePauseWindow.Of()),
        InLevel(nameof(LeaveLevelConfirmWindow), _ => LeaveLevelConfirmWindow.Of()),
        InLevel(nameof(LevelRevivalWindow), _ => LevelRevivalWindow.Of(GameHost.Level.Stats)),
        InLevel(nameof(WaveWinWindow), _ =>
        {
            GameHost.Level.Player.Lifes.Life.Value /= 3;
            WaveWinWindow.Of(Waves, Loot);
        }),
        new(nameof(NewAbilitiesWindow), _ => NewAbilitiesWindow.Of(Game.Static.Abilities.AvailableAbilities.TakeLast(2))),
        new(nameof(LevelWinWindowNew), game =>
        {
            LevelWinWindow.Of(Run(Chapter, Loot), [], null);
            game.Run(2f);
        }),
        new(nameof(ChallengeLevelWinWindow), game =>
        {
            BeatBosses();
            LevelWinWindow.Of(Run(Challenge, []), Loot, new() { [0] = [new(Game.Static.Items.Money2, 30)] });
            game.Run(2f);
        }),
        InLevel(nameof(LevelLoseWindowNew), game =>
        {
            // Lost on the third wave, so that the bar shows how far the run got.
            game.RunUntil(() => Waves.CurrentWavePattern != null);
            Waves.ForceNextWave();
            Waves.ForceNextWave();
            LevelLoseWindow.Of(Waves, Run(Chapter, Loot), [], null);
        }),
        new(nameof(LevelLoseWindowNew) + "_suggestions", _ => LevelLoseWindow.Of(null, Run(Chapter, []), [], null)),
        new(nameof(ChallengeLevelLoseWindow), _ => LevelLoseWindow.Of(null, Run(Challenge, []), Loot, null)),

        // The plain result windows, which no level opens of itself; they hold a challenge's behaviour.
        new(nameof(LevelWinWindow), game =>
        {
            BeatBosses();
            Game.Windows.ScreenChange<LevelWinWindow>(action: window => window.Init(Run(Challenge, []), Loot, null));
            game.Run(2f);
        }),
        new(nameof(LevelLoseWindow), _ =>
            Game.Windows.ScreenChange<LevelLoseWindow>(action: window => window.Init(Run(Challenge, []), Loot, null))),
    ];

    /// <summary>As the end of a won challenge leaves it: every boss of the map is down.</summary>
    private static void BeatBosses() => Game.User.Challenge.Update(new ServerChallenge { BossDefeatedCount = Challenge.BossesCount });

    private static GameStats Run(Map map, List<ItemCount> loot)
    {
        var stats = new GameStats(map) { TimePast = 161 };
        stats.OnCollectItems(loot);
        return stats;
    }

    /// <summary>Stages it in a run that has picked a few abilities.</summary>
    private static Showcase InLevel(string name, Action<GameHost> stage) => new(name, game =>
    {
        var abilities = game.StartLevel(Chapter.Id).Player.Abilities;
        var supplies = Game.Static.Abilities.AvailableAbilities.Where(ability => ability.Type == PlayerAbilityType.PASSIVE).ToList();
        foreach (var pick in new[] { 0, 0, 1, 2, 2, 2 })
            abilities.Use(supplies[pick]);
        game.Run(1.2f);
        stage(game);
    });
}
