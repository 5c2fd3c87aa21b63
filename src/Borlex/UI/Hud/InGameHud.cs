namespace Borlex.UI;

// TODO: the HUD of a level.
public sealed class InGameHud : Component
{
    public IPlayerController? PlayerController => null;
}
