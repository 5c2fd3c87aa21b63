namespace Borlex.Offers;

/// <summary>A trade of a gold rush, which can be made a limited number of times.</summary>
public sealed class GoldRushExchange(int index, ServerGoldRushExchange record)
{
    public int Index => index;

    public IReadOnlyList<ItemCount> InItems => record.InItems;

    public IReadOnlyList<ItemCount> OutItems => record.OutItems;

    public int MaxCount => record.MaxCount;

    /// <summary>Trades made so far.</summary>
    public int Count { get; internal set; }

    public bool IsCompleted => Count >= MaxCount;

    public bool CanTake => !IsCompleted && InItems.All(price => price.EnoughInUser);
}
