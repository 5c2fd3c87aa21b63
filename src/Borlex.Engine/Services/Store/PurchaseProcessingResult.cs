namespace Borlex.Engine;

/// <summary>The game's answer to a paid purchase.</summary>
public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>The store keeps the purchase until the game confirms it.</summary>
    Pending,
}
