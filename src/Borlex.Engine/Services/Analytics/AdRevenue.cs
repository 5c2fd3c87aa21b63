namespace Borlex.Engine;

/// <summary>What one advert earned, and through whom.</summary>
public sealed record AdRevenue(
    string? Network, string Mediation, double Amount, string Currency, IReadOnlyDictionary<string, object?> Parameters);
