/*
 * Holds the first profile that the server offers and asks the player about it once the game is
 * loaded. UpdateAdvertProfile stores it and tries at once; CheckAdvertProfile can be called again
 * later, and shares a question that is still open. A yes links the accounts and reloads, while a
 * no only sends a log entry.
 */
namespace Borlex.Platform;

// The server may know another profile by this device's advertising id; the player is then asked whether to load it.
public sealed partial class MobileSocialConnector
{
    private const string CHECK_TAG = "[CheckAdvertProfile] ";

    private static KeyValuePair<string, GetSNUserInfoOperation.Response>? _serverAdvertProfile;
    private static Promise? _advertQuestion;

    public static void UpdateAdvertProfile(BaseApiResponse response)
    {
        if (response.Profiles.IsNullOrEmpty())
            return;

        _serverAdvertProfile = response.Profiles.First();
        CheckAdvertProfile();
    }

    /// <summary>Rejects, without a reason, when the other profile has been loaded and a reload has begun.</summary>
    public static Promise CheckAdvertProfile()
    {
        if (_advertQuestion is { IsPending: true })
            return _advertQuestion;
        if (!Game.Instance.IsLoaded || _serverAdvertProfile is not var (network, profile))
            return Promise.Resolved();

        GameLogger.Warning(CHECK_TAG + "Check");
        return _advertQuestion = LoadProfileWindow.Of(profile.Level)?.ResultPromise.Then(load =>
        {
            // Cleared on either answer, so the player is asked again only after the server sends a
            // profile anew. If no window opened, it is kept for the next check.
            _serverAdvertProfile = null;
            return load ? OnConfirm(network) : OnReject();
        }) ?? Promise.Resolved();
    }

    private static Promise OnConfirm(string network)
    {
        GameLogger.Warning(CHECK_TAG + "OnConfirm");
        return Link(Game.User.Uid, Game.User.RegisterData.AdvertisingId, network)
            .Then(() => Promise.Resolved(true))
            .Recover(_ => false)
            .Then(isLinked =>
            {
                // A failed link ends as resolved, and play goes on with the present account.
                if (!isLinked)
                    return Promise.Resolved();

                GameReloader.Reload(needChangeSsk: true, forceReload: false);
                return Promise.Rejected();
            });
    }

    private static Promise OnReject()
    {
        GameLogger.Warning(CHECK_TAG + "OnReject");
        ServerLogs.SendLog("advert_connect_disable");
        return Promise.Resolved();
    }
}
