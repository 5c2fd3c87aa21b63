namespace Borlex.Offers;

/// <summary>The client's view of the bar that the lottery's plays fill.</summary>
public sealed class LotteryBar(ServerGoldRushLottery.RewardBar bar)
{
    public ItemCount Reward { get; } = bar.Reward;

    public int NeedCount { get; } = bar.NeedPoints;

    public int Count { get; private set; }

    public bool IsTaken { get; private set; }

    public bool CanTake => !IsTaken && Count >= NeedCount;

    public void Update(LocalLotteryBar? stored)
    {
        Count = Math.Min(stored?.LotteryPoints ?? 0, NeedCount);
        IsTaken = stored?.IsTaken == true;
    }
}
