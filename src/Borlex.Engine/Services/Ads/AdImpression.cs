namespace Borlex.Engine;

/// <summary>An advert that was seen, and what it earned.</summary>
public sealed record AdImpression : AdInfo
{
    public string? Placement { get; init; }

    public int? ConversionValue { get; init; }

    /// <summary>The record as the service sent it.</summary>
    public string? AllData { get; init; }
}
