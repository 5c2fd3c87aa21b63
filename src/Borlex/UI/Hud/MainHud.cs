namespace Borlex.UI;

// TODO: the HUD of the main menu.
public sealed class MainHud : Component
{
    public bool IsMainScreenShown => true;

    public CurrentLocationWidget CurrentLocationView { get; } = new();

    public T? OpenTab<T>()
        where T : AbstractScreen => null;
}
