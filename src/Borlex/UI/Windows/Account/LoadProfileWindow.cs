namespace Borlex.UI;

/// <summary>Asks, at the start, whether to load a profile that the server knows for this device.</summary>
public sealed class LoadProfileWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ButtonText _btnYes = null!;
    [Authored] internal ButtonText _btnNo = null!;

    /// <summary>True to load the cloud profile.</summary>
    public Promise<bool> ResultPromise { get; } = new();

    public static LoadProfileWindow? Of(int level) => Game.Windows.GetOpenWindow<LoadProfileWindow>() is { IsClosing: false } current
        ? current
        : Game.Windows.ScreenChange<LoadProfileWindow>(action: window => window.Init(level));

    // Only a forced close-all gets here without an answer, and the load that waits on the result must go on.
    protected override void OnClose() => Utils.NextFrame().Then(() => ResultPromise.ResolveOnce(false));

    private void Init(int level)
    {
        CanClose.Value = CanCloseByBackButton = false;
        Game.Preloader.OrNull()?.HideStuff();
        _title.Text = Utils.Localize("attention");
        _desc.Text = Utils.Localize("pfofile_in_cloud_l", $"{level}");
        _btnYes.Bind("yes", () => Answer(true));
        _btnNo.Bind("no", () => Answer(false));
    }

    private void Answer(bool result)
    {
        CanClose.Value = true;
        Close();
        ResultPromise.ResolveOnce(result);
    }
}
