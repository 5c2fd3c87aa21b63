/*
 * Captions the offer button with the time left in the phase and badges it while a reward waits.
 */
namespace Borlex.UI;

public sealed class TaskMarathonButton : OfferButton<UserOfferTaskMarathon>
{
    public override bool NeedShowNotification => Offer is { CanTakeReward: true };

    protected override string? Label => Offer?.PhaseTimeLeftString;
}
