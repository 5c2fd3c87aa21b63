namespace Borlex.Engine;

/// <summary>Why an advert could not be loaded or shown.</summary>
public readonly record struct AdError(int Code, string? Message, AdResponse? Response = null);
