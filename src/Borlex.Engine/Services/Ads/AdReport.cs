namespace Borlex.Engine;

/// <summary>News from an ad network. It may arrive on any thread.</summary>
public sealed record AdReport(AdKind Kind, AdEvent Event)
{
    public AdInfo? Info { get; init; }

    public AdError Error { get; init; }

    public string? RewardName { get; init; }

    public double RewardAmount { get; init; }

    /// <summary>What an offer wall has credited.</summary>
    public Dictionary<string, object?>? Credits { get; init; }
}
