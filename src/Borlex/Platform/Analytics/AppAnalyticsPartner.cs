/*
 * Passes events, the user id and advert revenue to the cloud analytics. Most calls go through
 * Cloud.Init and act when its promise resolves, so work that arrives early is delayed rather than
 * lost. HandleEvent is the exception: it checks the state and drops an early event. Both event
 * paths end in Send.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The partner on the cloud services' analytics. It waits for them, and stays silent when they fail.</summary>
public sealed class AppAnalyticsPartner : IAnalyticsPartner, ISetUserId
{
    private const string TAG = "[AppAnalytics] ";
    private const string NOT_INITIALIZED = TAG + "The cloud services are not initialized";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Looked up at each use, so creating the partner does not need the service to be registered
    /// yet.
    /// </summary>
    private static IAppAnalytics Sdk => Services.Get<IAppAnalytics>();

    private static GameCloudServices Cloud => GameCloudServices.Instance;

    public void Init()
    {
        GameLogger.Debug(TAG + "Init");
        Cloud.Init().Then(() =>
        {
            Sdk.SetCollectionEnabled(true);
            Sdk.SetSessionTimeout(SessionTimeout);
            GameLogger.Debug(TAG + "Initialized");
        });
    }

    public void StarApp() { }

    public void EndApp() { }

    /// <summary>
    /// An id set before the services are ready is held by the promise and applied once they are.
    /// </summary>
    public void SetUserId(string? uid) => Cloud.Init().Then(() => Sdk.SetUserId(uid));

    public void HandleServerEvent(JToken value)
    {
        // Only leaves a note in the log; the events are still sent after initialization.
        if (!Cloud.IsInitialized)
            GameLogger.Debug(NOT_INITIALIZED);

        Cloud.Init().Then(() => AnalyticsServerEvent.SendAll<AppAnalyticsServerEvent>(value, TAG, Send));
    }

    /// <summary>Unlike a server's events, an early one is dropped.</summary>
    public void HandleEvent(AppAnalyticsServerEvent record)
    {
        if (Cloud.IsInitialized)
            Send(record);
        else
            GameLogger.Debug(NOT_INITIALIZED);
    }

    public void ResetAnalyticsData()
    {
        GameLogger.Debug(TAG + "Reset analytics data");
        Sdk.ResetData();
    }

    public void LogMediationImpressionData(AdImpression? impression)
    {
        if (impression == null)
            return;

        // Renames the record's fields to the keys of an ad_impression event; a missing revenue
        // becomes 0.
        var parameters = new Dictionary<string, object?>
        {
            ["ad_platform"] = MediationAdvertising.NAME,
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.InstanceName,
            ["ad_format"] = impression.AdUnit,
            ["currency"] = "USD",
            ["value"] = impression.Revenue ?? 0,
        };
        // The server log is written at once, without waiting for the cloud services as the
        // partner's event does.
        ServerLogs.SendLog("fb_ad_impression", parameters);
        Cloud.Init().Then(() => Sdk.LogEvent("ad_impression", parameters));
    }

    /// <summary>
    /// Expects initialized services, which both callers see to. An exception ends the batch in
    /// SendAll, but from HandleEvent it reaches the caller.
    /// </summary>
    private static void Send(AppAnalyticsServerEvent record)
    {
        GameLogger.Debug($"{TAG}Event {record.Name}");
        Sdk.LogEvent(record.Name, record.GetParameters());
    }
}
