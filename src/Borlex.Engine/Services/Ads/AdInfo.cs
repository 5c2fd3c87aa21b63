/*
 * Carries one advert's details as a record, set at creation and compared by value, which
 * AdImpression extends. Each property may be null, so readers must tell an unknown revenue from
 * one of zero.
 */
namespace Borlex.Engine;

/// <summary>What the mediation service knows about one advert.</summary>
public record AdInfo
{
    public string? AuctionId { get; init; }

    public string? AdUnit { get; init; }

    public string? Country { get; init; }

    public string? Ab { get; init; }

    public string? SegmentName { get; init; }

    public string? AdNetwork { get; init; }

    public string? InstanceName { get; init; }

    public string? InstanceId { get; init; }

    /// <summary>In dollars.</summary>
    public double? Revenue { get; init; }

    public string? Precision { get; init; }

    public double? LifetimeRevenue { get; init; }

    public string? EncryptedCpm { get; init; }
}
