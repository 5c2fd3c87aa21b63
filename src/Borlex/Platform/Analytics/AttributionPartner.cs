/*
 * Starts the attribution service and sends it events, advert revenue and the user id. Init runs
 * first and registers AttributionCallbacks for the answers; StarApp then copies the device id into
 * the user's registration data. Server events and the game's own events share Send, and a failure
 * in either ends as a warning.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The install-attribution partner.</summary>
public sealed class AttributionPartner : IAnalyticsPartner, ISetUserId
{
    internal const string TAG = "[Attribution] ";

    private bool _inited;

    public string? AttributionId => Sdk.DeviceId;

    /// <summary>The last conversion data reported to the server; a registration carries them too.</summary>
    public Dictionary<string, object?>? ConversionData { get; set; }

    private static IAttribution Sdk => Services.Get<IAttribution>();

    public void Init()
    {
        // A repeated call would create a second listener object and start the service again.
        if (_inited)
            return;

        GameLogger.Debug(TAG + "Start");
        // Created before Sdk.Init because the listener is one of its arguments.
        var callbacks = new SceneObject(nameof(AttributionCallbacks)).AddComponent<AttributionCallbacks>();
        Sdk.SetDebug(true);
        Sdk.Init(GameConsts.AttributionDevKey, GameConsts.AppId, callbacks);
        Sdk.Start();
        Sdk.StartAdRevenue();
        _inited = true;
    }

    public void StarApp()
    {
        // With no id yet, or an empty one, the registration data stay as they are.
        if (AttributionId is not { Length: > 0 } id)
            return;

        GameLogger.Debug($"{TAG}Device id = {id}");
        // Without a user the id is not stored anywhere.
        Game.User?.RegisterData.AttributionId = id;
    }

    public void SetUserId(string? uid) => Sdk.SetCustomerUserId(uid);

    public void HandleServerEvent(JToken value) => AnalyticsServerEvent.SendAll<AttributionServerEvent>(value, TAG, Send);

    public void HandleEvent(AttributionServerEvent record)
    {
        try
        {
            Send(record);
        }
        catch (Exception error)
        {
            GameLogger.Warning(TAG + error);
        }
    }

    public void LogAdRevenue(AdRevenue revenue) => Sdk.LogAdRevenue(revenue);

    public void EndApp() { }

    /// <summary>
    /// Lets exceptions through: HandleEvent catches them for one event, while SendAll also gives up
    /// the rest of the batch.
    /// </summary>
    private static void Send(AttributionServerEvent record)
    {
        GameLogger.Debug($"{TAG}Event {record.Name}");
        Sdk.SendEvent(record.Name, record.GetParameters());
    }
}
