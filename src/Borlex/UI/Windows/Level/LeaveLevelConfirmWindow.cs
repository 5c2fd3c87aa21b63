namespace Borlex.UI;

/// <summary>Asks whether to give up the running level.</summary>
public sealed class LeaveLevelConfirmWindow : NoticeWindow
{
    [Authored] internal ButtonText _cancelButton = null!;

    /// <summary>True for yes; false for every other way of closing.</summary>
    public Promise<bool> ResultPromise { get; } = new();

    public static LeaveLevelConfirmWindow? Of() => Game.Windows.ScreenChange<LeaveLevelConfirmWindow>(action: window => window.Init());

    protected override void OnClose() => ResultPromise.ResolveOnce(false);

    private void Init()
    {
        _cancelButton.Bind("no", Close);
        Fill("level_leave_title", "level_leave_desc", "yes", () =>
        {
            ResultPromise.ResolveOnce(true);
            Close();
        });
        this.CloseWithLevel();
    }
}
