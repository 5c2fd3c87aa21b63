namespace Borlex.UI;

// TODO: the badge, and the icon of the last available pass.
public sealed class PassesButton : ButtonWithNotification
{
    public override bool IsAvailable => Game.Checks.IsBattlePassesAvailable;

    public override bool NeedShowNotification => false;

    public override void OnClick() => PassesWindow.Of();
}
