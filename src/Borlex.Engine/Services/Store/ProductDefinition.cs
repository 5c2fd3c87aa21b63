namespace Borlex.Engine;

/// <summary>A product that the game asks the store about. What is no subscription is consumable.</summary>
public sealed record ProductDefinition(string Id, bool IsSubscription);
