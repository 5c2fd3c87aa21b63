namespace Borlex.Harness;

internal static class TutorShowcases
{
    private const float FROM_ABOVE = 180f;
    private const float FADE_SECONDS = 0.2f;

    private static MainHud Menu => Game.HUD.Content!.MainMenu;

    [Showcases]
    private static Showcase[] List() =>
    [
        // A new player meets it over the field of the first level.
        new(nameof(TutorHowToMoveWindow), game =>
        {
            game.StartLevel(Game.Static.Maps.GetById(1).Id);
            game.Run(1f);
            TutorHowToMoveWindow.Of();
        }),

        // As the tutorial of the evolve page first points at its tab.
        new(nameof(UniversalTutorScreen), game => UniversalTutorScreen.Of().Then(screen =>
        {
            var tab = Menu.GetTab<EvolveScreen>()!;
            screen!.Init().SetFade(FADE_SECONDS).SetMask(tab.UiRect, out _).SetArrow(tab.SceneObject, Vector2.Zero, FROM_ABOVE);
        })),
    ];
}
