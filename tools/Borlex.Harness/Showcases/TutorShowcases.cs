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
        new(nameof(UniversalTutorScreen), _ => PointFromAbove(Menu.GetTab<EvolveScreen>()!.UiRect)),

        // As the equipment tutorial points at its tab from the main page, under the corner of the Play button.
        new($"{nameof(UniversalTutorScreen)}_GearTab", _ => PointFromAbove(Menu.GetTab<EquipmentScreen>()!.UiRect)),

        // As the equipment tutorial points at a piece in the top row, right under the sorting button.
        new($"{nameof(UniversalTutorScreen)}_TopRow", game => PointFromAbove(
            game.OpenPage<EquipmentScreen>()._recyclableScroll.Rows[0].RequireComponent<EquipmentScrollCell>().Views.First().UiRect)),

        // The steps that point among texts, as a new player meets them: the second purchase's hint stands beside a level's
        // badge, the Iron Chest's key price sits right under its text, the claim button beside the patrol's, and an evolve step
        // between its neighbours.
        Step("EvolveItem", typeof(EvolveTutor), 2),
        Step("EvolveBuy", typeof(EvolveTutor), 5),
        Step("ShopPack", typeof(ShopTutor), 2),
        Step("EquipItem", typeof(EquipTutor), 2),
        Step("EquipButton", typeof(EquipTutor), 3),
        Step("PatrolButton", typeof(PatrolTutor), 1),
        Step("PatrolClaim", typeof(PatrolTutor), 2),
        Step("QuickEarnings", typeof(QuickEarningTutor), 2),
    ];

    private static void PointFromAbove(UiRect target) => UniversalTutorScreen.Of().Then(screen =>
        screen!.Init().SetFade(FADE_SECONDS).SetMask(target, out _).SetArrow(target, Vector2.Zero, FROM_ABOVE));

    private static Showcase Step(string name, Type tutor, int overlay) =>
        new($"{nameof(UniversalTutorScreen)}_{name}", game => game.AsPupil().FollowTutorialsTo(tutor, overlay));
}
