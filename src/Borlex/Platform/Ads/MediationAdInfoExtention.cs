/*
 * Flattens a mediation record into a string-keyed dictionary, the form in which
 * MediationAdvertising hands it to callbacks, logs and revenue reports; a missing value stays as a
 * null entry.
 */
namespace Borlex.Platform;

/// <summary>The mediation service's records under the keys that the game server knows.</summary>
public static class MediationAdInfoExtention
{
    public static Dictionary<string, object?> ToDictionary(this AdInfo info) => new()
    {
        ["auctionId"] = info.AuctionId,
        ["adUnit"] = info.AdUnit,
        ["country"] = info.Country,
        ["ab"] = info.Ab,
        ["segmentName"] = info.SegmentName,
        ["adNetwork"] = info.AdNetwork,
        ["instanceName"] = info.InstanceName,
        ["instanceId"] = info.InstanceId,
        ["revenue"] = info.Revenue,
        ["precision"] = info.Precision,
        ["lifetimeRevenue"] = info.LifetimeRevenue,
        ["encryptedCPM"] = info.EncryptedCpm,
    };

    /// <summary>
    /// The cast picks the overload for the base record; without it the call would resolve to this
    /// same method and recurse without end.
    /// </summary>
    public static Dictionary<string, object?> ToDictionary(this AdImpression impression) => new(ToDictionary((AdInfo)impression))
    {
        ["placement"] = impression.Placement,
        ["conversionValue"] = impression.ConversionValue,
    };
}
