/*
 * Closes all other windows, then offers two ways on: one button calls Game.Quit, the other only
 * closes this window.
 */
namespace Borlex.UI;

/// <summary>Asks whether to quit the game.</summary>
public sealed class ExitWindow : NoticeWindow
{
    [Authored] internal ButtonText _cancelButton = null!;

    public static ExitWindow? Of() => Game.Windows.ScreenChange<ExitWindow>(closeAllOther: true, window => window.Init());

    private void Init()
    {
        Fill("exit_title", "exit_desc", "yes", Game.Quit);
        _cancelButton.Bind("no", Close);
    }
}
