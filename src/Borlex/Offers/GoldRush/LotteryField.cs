namespace Borlex.Offers;

/// <summary>The client's view of the lottery field.</summary>
public sealed class LotteryField
{
    /// <summary>The opened cells with what each one gave; a missing index is a closed cell.</summary>
    public IReadOnlyDictionary<int, ItemCount>? MainCells { get; private set; }

    public IReadOnlyList<BorderCell>? BorderCells { get; private set; }

    public void Update(LocalLotteryField? field)
    {
        MainCells = field?.MainCells;
        BorderCells = field?.BorderCells?.ConvertAll(line => new BorderCell(line.Reward, line.IsTaken == true));
    }

    public sealed record BorderCell(ItemCount Reward, bool IsTaken);
}
