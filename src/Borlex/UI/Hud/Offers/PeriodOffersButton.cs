namespace Borlex.UI;

/// <summary>Opens the packs of the day, the week and the month.</summary>
public sealed class PeriodOffersButton : ButtonWithNotification
{
    public override bool IsAvailable => Game.Checks.IsPeriodOffersAvailable;

    public override bool NeedShowNotification => Game.User.PeriodOffers.CanTakeRewardFree;

    public override void OnClick() => PeriodOffersWindow.Of();
}
