/*
 * Stays available while either a live offer or a preview of the same type exists. The live offer
 * comes first for both the caption and the click; with neither, the caption is null and a click
 * does nothing.
 */
namespace Borlex.UI;

/// <summary>Opens the gold rush or, until there is one, its announcement.</summary>
public sealed class GoldRushButton : OfferButton<UserOfferGoldRush>
{
    public override bool IsAvailable => base.IsAvailable || Preview != null;

    public override bool NeedShowNotification => Offer is { NeedShowNotification: true };

    protected override string? Label => Offer?.PhaseTimeLeftString ?? Preview?.Label;

    private static ActiveOfferPreview? Preview => Game.User.Offers.GetOfferPreview(UserOfferGoldRush.TYPE);

    public override void OnClick()
    {
        if (Offer != null)
            base.OnClick();
        else if (Preview is { } preview)
            OfferPreviewWindow.Of(preview);
    }
}
