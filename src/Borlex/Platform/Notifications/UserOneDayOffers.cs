namespace Borlex.Platform;

// TODO: the gifts of the one-day notifications.
public sealed class UserOneDayOffers
{
    public Promise CheckRewardsForNotifs() => Promise.Resolved();
}
