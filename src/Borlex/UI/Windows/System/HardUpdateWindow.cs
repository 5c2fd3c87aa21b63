namespace Borlex.UI;

/// <summary>Tells that this version can no longer play. It cannot be closed.</summary>
public sealed class HardUpdateWindow : NoticeWindow
{
    public static void Of() => Game.Windows.ScreenChange<HardUpdateWindow>(closeAllOther: true, window => window.Init());

    private void Init()
    {
        CanClose.Value = CanCloseByBackButton = false;
        Fill("update_game_title", "update_game_desc", "update", Game.UpdateBuild);
    }
}
