using Newtonsoft.Json;

namespace Borlex.StandIns;

/// <summary>When the pretend server runs which timed offer. It is read from "StandIns/offers.json" in the content folder.</summary>
public sealed record OfferSchedule
{
    private const string FILE = "StandIns/offers.json";

    /// <summary>From the registration to the first offer, and from each start to the next, so that they come one at a time.</summary>
    public double GapMinutes { get; init; }

    /// <summary>Of several that are due, the first starts first.</summary>
    public IReadOnlyList<ScheduledOffer> Offers { get; init; } = [];

    public static OfferSchedule Load() => JsonConvert.DeserializeObject<OfferSchedule>(ContentFolder.ReadText(FILE) ?? "") ?? new();
}
