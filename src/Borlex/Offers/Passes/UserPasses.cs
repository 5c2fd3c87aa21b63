/*
 * Keeps a Pass for each one in the static data, lays the server's state over them and starts the
 * player's two actions, buying a rank and taking a reward. BuyRank only opens the store purchase;
 * the rank itself is requested by PassMetaPayment once that purchase is confirmed.
 */
namespace Borlex.Offers;

/// <summary>The player's state in every pass.</summary>
public sealed class UserPasses
{
    private readonly List<Pass> _all = [.. Game.Static.Passes.All.Select(pass => new Pass(pass.Key, pass.Value))];

    public List<Pass> AvailablePasses => _all.FindAll(pass => pass is { IsAvailable: true, IsCompleted: false });

    public bool CanTakeReward => AvailablePasses.Exists(pass => pass.CanTakeReward);

    public void Update(ServerPasses passes)
    {
        // Passes absent from the record keep their state, and an unknown id is skipped.
        foreach (var (id, state) in passes.Passes ?? [])
            _all.Find(pass => pass.Id == id)?.Update(state);
    }

    public void BuyRank(RankPositionData rankData)
    {
        // A free rank, or one whose position is unknown, has nothing to buy, so the call does
        // nothing.
        if (rankData.BankPosition is { } position)
            Game.User.Bank.Buy(position, new PassMetaPayment(rankData.Pass.Id, rankData.Id, position));
    }

    /// <summary>Gives what was granted: nothing for a reward that had been taken. Rejects a refused one.</summary>
    public Promise<List<ItemCount>> Take(PassThresholdReward reward) => reward.IsLocked
        ? Promise.Rejected<List<ItemCount>>()
        : Game.ServiceProvider.Perform(new PassThresholdRewardOperation(reward.Threshold.Pass.Id, reward.Threshold.LevelNeed, reward.Rank))
            .Map(response => response.Reward ?? []);
}
