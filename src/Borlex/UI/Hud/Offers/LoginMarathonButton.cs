/*
 * Captions the offer button with the offer's remaining time and badges it while a reward waits.
 */
namespace Borlex.UI;

public sealed class LoginMarathonButton : OfferButton<UserOfferLoginMarathon>
{
    public override bool NeedShowNotification => Offer is { CanTakeReward: true };

    protected override string? Label => Offer?.TimeLeftString;
}
