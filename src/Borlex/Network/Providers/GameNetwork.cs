namespace Borlex.Network;

/// <summary>The online or offline mode of the client, as the last transfer or push socket found it.</summary>
public sealed class GameNetwork : IDisposable
{
    private const string TAG = "[GameNetwork]";

    private readonly ReactiveProperty<GameMode> _mode = new(GameMode.Offline);

    public event Action<GameMode>? Updated;

    public ReadOnlyReactiveProperty<GameMode> Mode => _mode;

    public bool IsOnline => _mode.Value == GameMode.Online;

    public bool IsOffline => !IsOnline;

    /// <summary>The device has some network, which says nothing about the server.</summary>
    public bool NetworkReachable => Http.IsReachable;

    public void OnHaveInternet() => SetMode(GameMode.Online);

    public void OnNoInternet() => SetMode(GameMode.Offline);

    public void SetMode(GameMode mode)
    {
        if (_mode.IsDisposed || _mode.Value == mode)
            return;

        GameLogger.Debug($"{TAG} Mode = {mode}");
        _mode.Value = mode;
        Updated?.Invoke(mode);
    }

    public bool IsOnlineAvailable(bool checkActive = true) => !Game.IsSskError && (!checkActive || Game.IsActive);

    public void Dispose()
    {
        Updated = null;
        _mode.Dispose();
    }
}
