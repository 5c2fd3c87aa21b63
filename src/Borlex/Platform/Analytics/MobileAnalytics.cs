using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

// TODO: the hub of the analytics partners.
public sealed class MobileAnalytics
{
    public AttributionPartner? Attribution { get; set; }

    public Promise<string?> GetAdvertisingId() => Promise.Resolved<string?>(null);

    public void SetUserId(string? uid) { }

    public void HandleServerEvents(Dictionary<string, JToken> events) { }
}
