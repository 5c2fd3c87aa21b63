namespace Borlex.Offers;

/// <summary>A chest that a marathon's points open.</summary>
public sealed class TaskMarathonChest(int index, ServerOfferTaskMarathon.ServerChest record)
{
    private int _userPoints;

    public int Index => index;

    public int NeedPointsToOpen { get; } = record.NeedPointsToOpen;

    public IReadOnlyList<ItemCount> Reward { get; } = record.Reward ?? [];

    /// <summary>The reward has been taken.</summary>
    public bool IsCompleted { get; private set; }

    public bool CanTake => !IsCompleted && _userPoints >= NeedPointsToOpen;

    /// <summary>A lone piece of equipment stands on the bar in place of the chest.</summary>
    public Item? GetItemToShow() => Reward is [{ Item: { IsEquipment: true } item }] ? item : null;

    public void Update(int points, bool taken) => (_userPoints, IsCompleted) = (points, taken);
}
