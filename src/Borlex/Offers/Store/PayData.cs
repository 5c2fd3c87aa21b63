namespace Borlex.Offers;

/// <summary>A purchase that was started and that the store has not settled yet.</summary>
public sealed class PayData
{
    /// <summary>The bank position.</summary>
    public int Id { get; init; }

    /// <summary>The store's product id.</summary>
    public string? Pos { get; init; }

    /// <summary>The store's transaction, written once its goods have been credited.</summary>
    public string? OrderId { get; set; }
}
