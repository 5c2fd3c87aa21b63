namespace Borlex.Harness;

internal static class TutorShowcases
{
    [Showcases]
    private static Showcase[] List() => [new(nameof(TutorHowToMoveWindow), _ => TutorHowToMoveWindow.Of())];
}
