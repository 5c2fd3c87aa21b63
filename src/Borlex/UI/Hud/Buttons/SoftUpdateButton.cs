/*
 * Shows the current optional update's window, and is available only while there is such an update.
 */
namespace Borlex.UI;

public sealed class SoftUpdateButton : ButtonWithNotification
{
    [Authored] internal TextLabel _caption = null!;

    public override bool IsAvailable => Game.User.SoftUpdater.All.Count > 0 && Game.User.SoftUpdater.Current != null;

    public override bool NeedShowNotification => false;

    public override void Init()
    {
        base.Init();
        _caption.Text = Utils.Localize("update");
    }

    /// <summary>
    /// The current update may be gone by the press, which then does nothing.
    /// </summary>
    public override void OnClick() => Game.User.SoftUpdater.Current?.ShowWindow();
}
