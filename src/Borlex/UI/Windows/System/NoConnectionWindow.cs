namespace Borlex.UI;

/// <summary>Tells that the server cannot be reached. No other window opens while it stands.</summary>
public sealed class NoConnectionWindow : NoticeWindow
{
    private Action? _callback;

    /// <param name="callback">Runs once when the window closes, however it is closed.</param>
    public static void Of(Action? callback = null) => Game.Windows.CloseAllScreensPromise("OpenNoConnectionWindow")
        .Then(() => Game.Windows.ScreenChange<NoConnectionWindow>(action: window => window.Init(callback)));

    protected override void OnClose()
    {
        Game.Windows.NewWindowsCreationAvailable = true;
        _callback?.Invoke();
    }

    private void Init(Action? callback)
    {
        _callback = callback;
        Fill("no_connection_title", "no_connection_desc", "ok", Close);
        Game.Windows.NewWindowsCreationAvailable = false;
    }
}
