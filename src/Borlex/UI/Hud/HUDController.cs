namespace Borlex.UI;

// TODO: the root of the HUD.
public sealed class HUDController : Component
{
    public MainHud MainHud { get; set; } = null!;

    public DropController DropController { get; set; } = null!;
}
