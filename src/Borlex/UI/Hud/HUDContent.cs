namespace Borlex.UI;

/// <summary>What the HUD shows once the game has loaded.</summary>
public sealed class HUDContent : Component
{
    [Authored]
    public MainHud MainMenu { get; internal set; } = null!;

    [Authored]
    public InGameHud InGame { get; internal set; } = null!;

    [Authored]
    public FPSCounter FPSCounter { get; internal set; } = null!;

    protected override void OnCreate()
    {
        MainMenu.SetActive(true);
        InGame.SetActive(false);
    }
}
