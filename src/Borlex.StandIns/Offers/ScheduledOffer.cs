using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>One kind of offer, which runs, pauses and runs again once the player has come far enough.</summary>
public sealed record ScheduledOffer
{
    /// <summary>Below 100, and unique. A cycle's offer id is this plus 100 for each cycle before it.</summary>
    public int Id { get; init; }

    public int FromChapter { get; init; }

    /// <summary>From this chapter on the offer is announced while it does not run; none for never.</summary>
    public int? PreviewFromChapter { get; init; }

    public double Days { get; init; }

    /// <summary>How long its tasks count, in the kinds that have them.</summary>
    public double? TaskDays { get; init; }

    public double PauseDays { get; init; }

    /// <summary>The action that ends a cycle early.</summary>
    public string? EndsOn { get; init; }

    /// <summary>The offer's record, without its times.</summary>
    public JObject Record { get; init; } = [];

    /// <summary>Laid over the record, one for each cycle; the last one repeats.</summary>
    public IReadOnlyList<JObject> Variants { get; init; } = [];

    public string? Type => (string?)Record["type"];
}
