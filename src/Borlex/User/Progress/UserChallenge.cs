/*
 * Merges challenge records into the values that the client reads. Update overwrites just what a
 * record carries, so a partial answer keeps the rest. The chest queries combine two facts: Rewards
 * tells which chests are still there, and BossDefeated how many of them, counted from the first,
 * are within reach.
 */
namespace Borlex.User;

/// <summary>The client's view of the day's challenge.</summary>
public sealed class UserChallenge : UserFirstPlay
{
    /// <summary>One chest per boss; a taken one is null.</summary>
    public List<List<ItemCount>?>? Rewards { get; private set; }

    public int BossDefeated { get; private set; }

    /// <summary>The id of the map, 0 when there is no challenge.</summary>
    public int CurrentChallenge { get; private set; }

    public long TimeEnd { get; private set; }

    public int TrysCountLeft { get; private set; }

    public int TrysCountBuyLeft { get; private set; }

    public long TimeLeft => Math.Max(0, TimeEnd - GameTime.Now);

    public Map? Map => Game.Static.Maps.Get(CurrentChallenge);

    /// <summary>
    /// Looks at the whole list whatever BossDefeated says, so chests of undefeated bosses count
    /// too.
    /// </summary>
    public bool UncollectedChestExists => Rewards.HasChestAmongFirst(GetChestsCount());

    public void Update(ServerChallenge? data)
    {
        if (data == null)
            return;

        Rewards = data.Rewards ?? Rewards;
        BossDefeated = data.BossDefeatedCount ?? BossDefeated;
        CurrentChallenge = data.CurrentChallenge ?? CurrentChallenge;
        TimeEnd = data.TimeEnd ?? TimeEnd;
        TrysCountLeft = data.TrysLeft ?? TrysCountLeft;
        TrysCountBuyLeft = data.BuyTrysLeft ?? TrysCountBuyLeft;
        UpdateFirstPlay(data);
    }

    public int GetChestsCount() => Rewards?.Count ?? 0;

    public bool IsRewardTaken(int bossIndex) => Rewards.IsChestTaken(bossIndex);

    public List<ItemCount>? GetReward(int bossIndex) => Rewards?.ElementAtOrDefault(bossIndex);

    /// <summary>
    /// With BossDefeated at 2, indexes 0 and 1 pass the first test; a taken chest and an index past
    /// the list both give null.
    /// </summary>
    public bool CanGetReward(int bossIndex) => bossIndex < BossDefeated && GetReward(bossIndex) != null;

    public bool CanGetAnyReward() => Rewards.HasChestAmongFirst(BossDefeated);
}
