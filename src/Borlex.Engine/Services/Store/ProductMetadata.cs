namespace Borlex.Engine;

/// <summary>What the store says of a product, in the player's language and currency.</summary>
public sealed record ProductMetadata(
    string? PriceText, string? Title, string? Description, string? CurrencyCode, decimal Price, string? FreeTrialPeriod = null);
