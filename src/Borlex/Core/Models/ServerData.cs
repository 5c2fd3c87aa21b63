/*
 * Picks the current player's entry out of a server response and acts on each part that is present.
 * A profile is first saved through an operation, and its response then goes to ReplaceProfile,
 * which either asks the player to confirm or rebuilds the global data and reloads the game. Both
 * ways apply the response through ClearData.
 */
namespace Borlex.Core;

/// <summary>Applies the current player's server block: drops, a replacement profile, messages and offers.</summary>
public sealed class ServerData
{
    /// <summary>Raised when the player has confirmed a synchronised profile.</summary>
    public event Action? ProfileUpdated;

    public void Update(Dictionary<string, ServerServer>? serverData, bool byServer, bool isSync = false)
    {
        if (serverData?.GetValueOrDefault(Game.User.Uid) is not { } entry)
            return;

        if (entry.Drop != null)
            Game.User.OnServerDrop(entry.Drop);

        if (entry.Profile != null)
        {
            // The steps below do not wait for this promise.
            Game.ServiceProvider.RequestPromise(new LocalSaveServerProfileOperation(entry.Profile, entry.ServerGlobal, isSync))
                .Then(ReplaceProfile);
        }

        foreach (var message in entry.ServerMessages ?? [])
        {
            // Sent as a server request, so the gap between crash reports does not apply.
            if (message.GetValueOrDefault("action") == "gamelogs")
                Game.GameLogger.SendLogs(sendAll: false, QueryManager.LogType.COMMON, byServer: true);
        }

        if (byServer && entry.Offers is { Count: > 0 } offers)
            Game.ServiceProvider.Perform(new OfferMultiUpdateOperation(offers));
    }

    private static void ClearData(BaseApiResponse response)
    {
        // Cleared before the update, since clearing afterwards would wipe whatever the update had
        // written to the settings.
        Game.User.Settings?.Clear();
        Game.ServerDataUpdater.Update(response);
        Game.Sound?.OnActivate();
    }

    private void ReplaceProfile(BaseApiResponse response)
    {
        if (response.IsSyncProfile)
        {
            // Nothing is applied until the window closes. This way keeps Game.Global and does not
            // reload.
            ConfirmSync().Then(() =>
            {
                ClearData(response);
                ProfileUpdated?.Invoke();
            });
            return;
        }

        // The old registry is freed and replaced before the response is applied, so that the
        // update starts from an empty one.
        Game.Global?.Dispose();
        Game.Global = new GlobalData();
        ClearData(response);
        GameReloader.Reload(needChangeSsk: true, forceReload: true);
    }

    private static Promise ConfirmSync()
    {
        var box = InfoWindow.Of(
            InfoWindowType.SYNC_PROFILE, "Update", "Profile Updated!", canClose: true, closeAllOther: false, minimizeTopScreen: true);
        box?.AddButton(ButtonTemplate.GreenSquareButtonWithText, "ok".Localize()).FinishAddingButtons();
        // When no window could be made, the resolved promise lets the synchronisation go ahead
        // without a confirmation.
        return box?.ClosePromise ?? Promise.Resolved();
    }
}
