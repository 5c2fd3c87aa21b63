/*
 * Passes the game's analytics calls on to a set of partners keyed by type, and finds the device's
 * advertising id. Init starts the partners, SetUserId reaches those that implement ISetUserId, and
 * HandleServerEvents picks one partner by the event's code. SafePartnerAction is the shared loop
 * over the partners, while Try turns an exception into a log entry. GetAdvertisingId uses no
 * partner and branches by platform.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The hub of the analytics partners.</summary>
public sealed class MobileAnalytics
{
    public const string IDFA_VIEW_KEY = "idfa_view";

    private const string TAG = "[MobileAnalytics] ";

    /// <summary>
    /// "fb_event" leads to AppAnalytics, not to Facebook. Partners starts without a Facebook entry,
    /// so "facebook_event" logs an error until one is added.
    /// </summary>
    private static readonly Dictionary<string, AnalyticsPartnerType> ServerCodes = new()
    {
        ["af_event"] = AnalyticsPartnerType.Attribution,
        ["fb_event"] = AnalyticsPartnerType.AppAnalytics,
        ["facebook_event"] = AnalyticsPartnerType.Facebook,
    };

    public OrderedDictionary<AnalyticsPartnerType, IAnalyticsPartner> Partners { get; } = new()
    {
        [AnalyticsPartnerType.Attribution] = new AttributionPartner(),
        [AnalyticsPartnerType.AppAnalytics] = new AppAnalyticsPartner(),
    };

    public AttributionPartner? Attribution => Partners.GetValueOrDefault(AnalyticsPartnerType.Attribution) as AttributionPartner;

    public AppAnalyticsPartner? AppAnalytics => Partners.GetValueOrDefault(AnalyticsPartnerType.AppAnalytics) as AppAnalyticsPartner;

    public void Init()
    {
        // Two passes, so that each partner has had its Init before the first StarApp runs.
        SafePartnerAction<IAnalyticsPartner>(partner => partner.Init());
        SafePartnerAction<IAnalyticsPartner>(partner => partner.StarApp());
    }

    public void HandleServerEvents(Dictionary<string, JToken> events)
    {
        foreach (var (code, value) in events)
        {
            if (!ServerCodes.TryGetValue(code, out var type))
                GameLogger.Warning($"{TAG}Unknown ServerCode {code}");
            else if (!Partners.TryGetValue(type, out var partner))
                GameLogger.Error($"{TAG}Not found Partner {type}");
            else
                Try(() => partner.HandleServerEvent(value), error => $"Error HandleServerEvents\n{error}");
        }
    }

    public void SetUserId(string? uid) =>
        SafePartnerAction<ISetUserId>(partner => Try(() => partner.SetUserId(uid), error => $"SetUserId Error: {error.Message}"));

    public void AddDisabledPartner(AnalyticsPartnerType type)
    {
        GameLogger.Debug($"{TAG}Disable Partner {type}");
        // The type must not have an entry yet, as Add throws on a key that exists.
        Partners.Add(type, new DisabledPartner());
    }

    /// <summary>
    /// Loops over a copy of the list, so an action may add partners. An exception from the action
    /// ends the loop, which is why SetUserId wraps each call in Try.
    /// </summary>
    public void SafePartnerAction<T>(Action<T> action) => Partners.Values.OfType<T>().ToList().ForEach(action);

    /// <summary>Never rejects. The id itself stays out of the log, which may be sent with a crash report.</summary>
    public Promise<string?> GetAdvertisingId()
    {
        GameLogger.Debug(TAG + "Try get advertising id");
        return Device.Info.Platform switch
        {
            RuntimePlatform.Android => Promise.Resolved(ReadId()),
            RuntimePlatform.IPhone => AskForId(Services.Get<IAdvertisingId>()),
            _ => Promise.Resolved<string?>(null),
        };
    }

    private static string? ReadId()
    {
        try
        {
            return Services.Get<IAdvertisingId>().GetId();
        }
        catch (Exception)
        {
            GameLogger.Warning(TAG + "Can't get advert id on Android");
            return null;
        }
    }

    private static Promise<string?> AskForId(IAdvertisingId source)
    {
        GameLogger.Debug($"{TAG}Current authorization status: {source.Status}");
        var id = source.GetId();
        // The player is asked only when there is no id and no stored mark of an earlier request;
        // otherwise the id goes back as it was read, even if empty.
        if (Prefs.HasKey(IDFA_VIEW_KEY) || !id.IsNullOrEmpty())
            return Promise.Resolved(id);

        return source.RequestTracking().Map(status =>
        {
            Prefs.SetInt(IDFA_VIEW_KEY, 1);
            GameLogger.Debug($"{TAG}AuthorizationStatus: {status}");
            // Read again, because the id from before the request was null or empty.
            return source.GetId();
        });
    }

    private static void Try(Action action, Func<Exception, string> describe)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            GameLogger.Error(TAG + describe(error));
        }
    }
}
