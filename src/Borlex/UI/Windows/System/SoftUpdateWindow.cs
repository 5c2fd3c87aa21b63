namespace Borlex.UI;

/// <summary>Offers a newer version. No other window opens while it stands.</summary>
public sealed class SoftUpdateWindow : NoticeWindow
{
    public static SoftUpdateWindow? Of() => Game.Windows.ScreenChange<SoftUpdateWindow>(action: window => window.Init());

    protected override void OnClose() => Game.Windows.NewWindowsCreationAvailable = true;

    private void Init()
    {
        Game.Windows.NewWindowsCreationAvailable = false;
        Fill("soft_update_title", "soft_update_message", "update", Close + (Action)Game.UpdateBuild);
    }
}
