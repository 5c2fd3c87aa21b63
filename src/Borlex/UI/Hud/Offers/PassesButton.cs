/*
 * Reads the state of the passes afresh on each visual update. The icon is loaded only when its
 * name differs from the path of the last available pass, and with no pass the former icon stays.
 */
namespace Borlex.UI;

/// <summary>Opens the passes, and shows the icon of the latest.</summary>
public sealed class PassesButton : ButtonWithNotification
{
    [Authored] internal Image _icon = null!;

    public override bool IsAvailable => Game.Checks.IsBattlePassesAvailable;

    public override bool NeedShowNotification => Game.User.Passes.CanTakeReward;

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        if (Game.User.Passes.AvailablePasses is [.., var last] && _icon.Sprite?.Name != last.TabIconPath)
            IconPlacer.LoadFromAssets(_icon, last.TabIconPath);
    }

    public override void OnClick() => PassesWindow.Of();
}
