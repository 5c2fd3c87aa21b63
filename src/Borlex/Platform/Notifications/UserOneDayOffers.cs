namespace Borlex.Platform;

/// <summary>Rewards a player who comes back after a notification's time has passed.</summary>
public sealed class UserOneDayOffers : IDisposable
{
    /// <summary>Game-clock seconds of the start or of the last return to the foreground.</summary>
    private long _returnedAt = GameTime.Now;

    /// <summary>Until the reward window of the last return has closed, or that return has found none.</summary>
    private Promise _asked = Promise.Resolved();

    public UserOneDayOffers()
    {
        Game.GameReloader.Returning += OnReturn;
        Game.GameReloader.ApplicationFocus += OnFocus;
    }

    private static IEnumerable<int> Candidates => MobileNotifications.Catalogue.Select(entry => entry.Id)
        .Concat(Enum.GetValues<MobileNotificationSomeActivity.Type>().Cast<int>());

    /// <summary>Resolves when any reward window has closed.</summary>
    public Promise CheckRewardsForNotifs() => DueAt(_returnedAt) is { Count: > 0 } ids ? GetReward(ids) : Promise.Resolved();

    public Promise GetReward(IEnumerable<int> ids) => Game.ServiceProvider.Perform(new OneDayNotifGetRewardOperation(ids)).Then(response =>
        response.Reward is { Count: > 0 } reward
            ? GetRewardWindow.Of(reward, "notif_reward_title".Localize(), "notif_reward_desc".Localize())?.ClosePromise
            : null);

    public void Dispose()
    {
        Game.GameReloader.Returning -= OnReturn;
        Game.GameReloader.ApplicationFocus -= OnFocus;
    }

    private static List<int> DueAt(long returnedAt)
    {
        if (Game.IsInGame || !Game.Instance.IsLoaded || Game.Preloader.OrNull() is { IsCovering: true })
            return [];

        // A time that passes while the game is in front was not waited out away from it; it counts at the next return.
        var settings = Game.User.Settings;
        return Candidates
            .Where(id => !settings.WasOneDayNotif(id) && settings.GetNotifTime(id) is > 0 and var time && time <= returnedAt).ToList();
    }

    // The reward is asked for only once the return has run, and a window that the player sent away meanwhile leaves its shade
    // for it to take over. Only where a reward is due: else the window's fade would stall for nothing and then go on from lower.
    private void OnReturn(Promise returned)
    {
        if (DueAt(GameTime.Now).Count > 0)
            Game.Windows.OrNull()?.Expect(returned.Then(() => _asked));
    }

    private void OnFocus()
    {
        _returnedAt = GameTime.Now;
        _asked = CheckRewardsForNotifs();
    }
}
