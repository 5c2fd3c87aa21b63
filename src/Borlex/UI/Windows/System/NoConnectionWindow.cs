namespace Borlex.UI;

/// <summary>Tells that the server cannot be reached. No other window opens while it stands.</summary>
public sealed class NoConnectionWindow : NoticeWindow
{
    private Action? _callback;

    /// <param name="callback">Runs once when the window closes, however it is closed; never when it could not open.</param>
    /// <returns>The window once it has opened, or none when windows were locked.</returns>
    public static Promise<NoConnectionWindow?> Of(Action? callback = null) => Game.Windows.CloseAllScreensPromise("OpenNoConnectionWindow")
        .Then(() => Promise.Resolved(Game.Windows.ScreenChange<NoConnectionWindow>(action: window => window.Init(callback))));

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
