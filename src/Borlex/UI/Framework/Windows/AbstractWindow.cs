namespace Borlex.UI;

// TODO: the base of every window.
public abstract class AbstractWindow : Component
{
    public Promise ClosePromise { get; } = new();

    public virtual string ClassName => GetType().Name;

    public ServerLogsParams? LogParams { get; set; }

    public virtual void Close() => ClosePromise.ResolveOnce();
}
