namespace Borlex.Content;

// TODO: the HUD of a level.
internal static class InGameHudTemplate
{
    [Template("Hud/InGame")]
    private static InGameHud Build() => Kit.Root("InGame").Fill().AddComponent<InGameHud>();
}
