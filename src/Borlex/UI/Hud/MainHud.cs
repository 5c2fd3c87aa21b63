namespace Borlex.UI;

// TODO: the HUD of the main menu.
public sealed class MainHud : Component
{
    public T? OpenTab<T>()
        where T : AbstractScreen => null;
}
