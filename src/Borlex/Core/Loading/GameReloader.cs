namespace Borlex.Core;

// TODO: the soft reload.
public sealed class GameReloader : Component
{
    public event Action? ApplicationFocus { add { } remove { } }

    public event Action? ApplicationUnFocus { add { } remove { } }

    public static Promise Reload(bool needChangeSsk = true, bool forceReload = false) => Promise.Resolved();

    public Promise GetServerUserInfo() => Promise.Resolved();
}
