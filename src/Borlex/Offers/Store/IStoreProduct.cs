namespace Borlex.Offers;

/// <summary>The game's view of a store product.</summary>
public interface IStoreProduct
{
    /// <summary>The text of a buy button.</summary>
    string Price { get; }

    bool HasTrial { get; }

    string Currency { get; }

    string Description { get; }

    string Title { get; }
}
