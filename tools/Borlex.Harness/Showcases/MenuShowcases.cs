namespace Borlex.Harness;

internal static class MenuShowcases
{
    private static List<ItemCount> Loot =>
    [
        new(Game.Static.Items.Money1, 1500), new(Game.Static.Items.Money2, 50), new(Game.Static.Items.Energy, 10),
        new(Game.Static.Items.Equipment.First(piece => piece.Rank == 3), 1),
    ];

    [Showcases]
    private static Showcase[] List() =>
    [
        new(nameof(MainScreen), _ => { }),
        new(nameof(MainScreen) + "_new_player", game => game.Reach(level: 1, chapter: 1, levelsEnded: 0)),
        // Short of energy: the counter tells the time to the next point.
        new(nameof(MainScreen) + "_refilling", game =>
        {
            Game.User.Energy.Remove(Game.Static.Maps.GetById(Game.User.PlayerData.SelectedMapId).EnergyCost);
            game.Run(1f);
        }),
        new(nameof(MainScreen) + "_chapter_of_three_maps", game =>
            game.WithThreeMapsInTheFirstChapter().Reach(level: 12, chapter: 3, levelsEnded: 20).Tap(CurrentLocation._btnLeft!)),

        // A toast raised from the chapter's waves, which it must not cover.
        new(nameof(MainScreen) + "_toast", _ => Utils.ShowFloatingText(
            Game.HUD.Content!.MainMenu.GetScreen<MainScreen>()!.GetComponentInChildren<WavesPanelView>()!.Views[^2].SceneObject,
            "ad_not_loaded".Localize())),
        new(nameof(TrialsScreen), game => game.Tap(Game.HUD.Content!.MainMenu.GetTab<TrialsScreen>()!)),
        new(nameof(PreloaderScreen), _ => ShowPreloader().Progress = 60),
        new(nameof(PreloaderScreen) + "_outdated", _ => ShowPreloader().OnVersionError()),
        new(nameof(LevelLoaderView), _ => LevelLoaderView.Create().With(loader => loader.Show()).Progress = 0.4f),
        new(nameof(InfoWindow), _ =>
            InfoWindow.Of(InfoWindowType.LOAD_SAVED_GAME, "save_exists_title".Localize(), "save_exists_desc".Localize())?
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, "yes".Localize())
            .AddButton(ButtonTemplate.RedSquareButtonWithText, "no".Localize())),
        new(nameof(NoConnectionWindow), _ => NoConnectionWindow.Of()),
        new(nameof(HardUpdateWindow), _ => HardUpdateWindow.Of()),
        new(nameof(SoftUpdateWindow), _ => SoftUpdateWindow.Of()),
        new(nameof(ExitWindow), _ => ExitWindow.Of()),
        new(nameof(ConsentDialog), _ => GDPRWindow.Of()),
        new(nameof(GetRewardWindow), _ => GetRewardWindow.Of(Loot)),
        new(nameof(GetLootWindow), _ => GetLootWindow.Of(Loot)),
        new(nameof(DebugConsole), game =>
        {
            Game.Instance.SetDebugConsole(true);
            game.Press(Key.Backquote);
            ConsoleCommands.Execute("help");
        }),
    ];

    private static CurrentLocationWidget CurrentLocation => Game.HUD.Content!.MainMenu.CurrentLocationView;

    private static PreloaderScreen ShowPreloader()
    {
        Game.Instance.ShowPreloader();
        return Game.Preloader;
    }
}
