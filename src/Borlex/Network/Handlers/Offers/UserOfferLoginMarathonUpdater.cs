/*
 * Copies the current day, the next day's time, the claimed days and the end mark into the incoming
 * record before it replaces the stored one; a first record is begun by Start instead.
 */
namespace Borlex.Network;

/// <summary>Keeps the days reached and claimed, even across cycles.</summary>
public sealed class UserOfferLoginMarathonUpdater : OfferDataUpdaterBase<ServerOfferLoginMarathon>
{
    protected override void Update(ref ServerOfferLoginMarathon stored, ServerOfferLoginMarathon incoming)
    {
        incoming.CurrentDay = stored.CurrentDay;
        incoming.NextDayTime = stored.NextDayTime;
        incoming.ClaimedDays = stored.ClaimedDays;
        incoming.IsEnded = stored.IsEnded;
        stored = incoming;
    }

    protected override void Create(ServerOfferLoginMarathon incoming) => incoming.Start();
}
