namespace Borlex.UI;

// TODO: the busy overlay.
public sealed class Loader : Component
{
    public void Show() { }

    public void Hide() { }
}
