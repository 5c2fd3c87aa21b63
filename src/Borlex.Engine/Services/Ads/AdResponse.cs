namespace Borlex.Engine;

/// <summary>Which answer of the network an advert came in, and through which of its adapters.</summary>
public sealed record AdResponse(string? ResponseId, string? Adapter);
