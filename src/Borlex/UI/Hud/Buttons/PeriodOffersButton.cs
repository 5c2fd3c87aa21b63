/*
 * Opens the period offers window while those offers are available; its badge stays dark.
 */
namespace Borlex.UI;

public sealed class PeriodOffersButton : ButtonWithNotification
{
    public override bool IsAvailable => Game.Checks.IsPeriodOffersAvailable;

    // TODO: Game.User.PeriodOffers.CanTakeRewardFree.
    public override bool NeedShowNotification => false;

    public override void OnClick() => PeriodOffersWindow.Of();
}
