/*
 * Keeps events, ad revenue and the user id in memory, where they can be read back. Init must come
 * before Start's callback runs, as that reports to the listener which Init stored.
 */
namespace Borlex.StandIns;

/// <summary>An attribution service that notes what it is told, and calls every installation organic.</summary>
public sealed class RecordingAttribution : IAttribution
{
    private IAttributionListener? _listener;

    public string? DeviceId => "pretend-device";

    public string? UserId { get; private set; }

    public List<RecordedEvent> Events { get; } = [];

    public List<AdRevenue> Revenue { get; } = [];

    public void SetDebug(bool debug) { }

    public void Init(string developerKey, string appId, IAttributionListener listener) => _listener = listener;

    /// <summary>
    /// The listener is looked up inside the callback, not when Start is called; with none set,
    /// nothing is reported.
    /// </summary>
    public void Start() => Later.Run(() => _listener?.OnConversionDataSuccess("""{"status":"Organic"}"""));

    public void StartAdRevenue() { }

    public void SetCustomerUserId(string? uid) => UserId = uid;

    public void SendEvent(string? name, IReadOnlyDictionary<string, object?> parameters) => Events.Add(new RecordedEvent(name, parameters));

    public void LogAdRevenue(AdRevenue revenue) => Revenue.Add(revenue);
}
