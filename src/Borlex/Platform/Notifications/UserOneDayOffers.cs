namespace Borlex.Platform;

/// <summary>Rewards a player who comes back after a notification's time has passed.</summary>
public sealed class UserOneDayOffers : IDisposable
{
    /// <summary>Game-clock seconds of the start or of the last return to the foreground.</summary>
    private long _returnedAt = GameTime.Now;

    public UserOneDayOffers() => Game.GameReloader.ApplicationFocus += OnFocus;

    private static IEnumerable<int> Candidates => MobileNotifications.Catalogue.Select(entry => entry.Id)
        .Concat(Enum.GetValues<MobileNotificationSomeActivity.Type>().Cast<int>());

    /// <summary>Resolves when any reward window has closed.</summary>
    public Promise CheckRewardsForNotifs()
    {
        if (Game.IsInGame || !Game.Instance.IsLoaded || Game.Preloader.OrNull() is { IsCovering: true })
            return Promise.Resolved();

        // A time that passes while the game is in front was not waited out away from it; it counts at the next return.
        var settings = Game.User.Settings;
        var due = Candidates
            .Where(id => !settings.WasOneDayNotif(id) && settings.GetNotifTime(id) is > 0 and var time && time <= _returnedAt);
        return due.ToList() is { Count: > 0 } ids ? GetReward(ids) : Promise.Resolved();
    }

    public Promise GetReward(IEnumerable<int> ids) => Game.ServiceProvider.Perform(new OneDayNotifGetRewardOperation(ids)).Then(response =>
        response.Reward is { Count: > 0 } reward
            ? GetRewardWindow.Of(reward, "notif_reward_title".Localize(), "notif_reward_desc".Localize())?.ClosePromise
            : null);

    public void Dispose() => Game.GameReloader.ApplicationFocus -= OnFocus;

    private void OnFocus()
    {
        _returnedAt = GameTime.Now;
        CheckRewardsForNotifs();
    }
}
