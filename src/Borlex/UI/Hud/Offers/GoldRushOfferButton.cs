namespace Borlex.UI;

/// <summary>Opens the gold rush on its packs.</summary>
public sealed class GoldRushOfferButton : OfferButton<UserOfferGoldRush>
{
    public override bool NeedShowNotification => Offer is { CanGetOfferFree: true };

    protected override string? Label => Offer?.PhaseTimeLeftString;

    public override void OnClick() => Offer?.ShowWindow(0);
}
