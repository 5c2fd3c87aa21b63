namespace Borlex.UI;

// TODO: the window stack.
public sealed class WindowsController : Component
{
    public event Action<AbstractWindow>? WindowOpenEvent { add { } remove { } }

    public event Action<AbstractWindow>? WindowClosedEvent { add { } remove { } }

    public SceneObject HOLDER => SceneObject;

    public bool NewWindowsCreationAvailable { get; set; } = true;

    public T? GetOpenWindow<T>()
        where T : AbstractWindow => null;
}
