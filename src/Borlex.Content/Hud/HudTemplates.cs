namespace Borlex.Content;

// TODO: the main menu and the HUD of a level.
internal static class HudTemplates
{
    [Template("Hud/Content")]
    private static HUDContent Content()
    {
        var root = GameScene.Layer("Content", null);
        return root.Add(new HUDContent
        {
            MainMenu = GameScene.Layer("MainMenu", root).AddComponent<MainHud>(),
            InGame = GameScene.Layer("InGame", root).AddComponent<InGameHud>(),
            FPSCounter = root.AddComponent<FPSCounter>(),
        });
    }
}
