/*
 * Gathers the rewards of a range of waves into one list, adds them to the profile together and
 * answers with the merged counts. One-time rewards come from the level data, where paying clears
 * them; win rewards come from the map's static wave patterns.
 */
namespace Borlex.Network;

/// <summary>Pays the waves' one-time rewards that are still unpaid, and their rewards for a win.</summary>
public sealed class LevelWaveFinishOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LevelWaveFinishOperation.Request, LevelWaveFinishOperation.Response>(provider)
{
    protected override Promise<LevelWaveFinishOperation.Response> Execute(
        LevelWaveFinishOperation.Request request, LevelWaveFinishOperation.Response response)
    {
        var reward = TakeOneTimeRewards(request);
        var patterns = Game.Static.Maps.Require(request.Map).GetWavePatterns();
        reward.AddRange(patterns.Where((_, index) => IsFinished(request, index)).SelectMany(pattern => pattern.RewardForWin));
        response.Reward = LocalData.AddItems(reward, response).GetUniqueItemCounts();
        return Commit(response);
    }

    /// <summary>
    /// Both ends count: from 2 to 4 covers waves 2, 3 and 4, by zero-based index.
    /// </summary>
    private static bool IsFinished(LevelWaveFinishOperation.Request request, int waveIndex) =>
        waveIndex >= request.CurrentWaveIndex && waveIndex <= request.MaxWaveIndex;

    /// <summary>
    /// Empties the slots it pays, so a second request for the same waves finds nothing here. A map
    /// with no entry, or a null one, yields an empty list.
    /// </summary>
    private List<ItemCount> TakeOneTimeRewards(LevelWaveFinishOperation.Request request)
    {
        var taken = new List<ItemCount>();
        var rewards = LocalData.GetLevelData().GetRewards();
        if (rewards.GetValueOrDefault(request.Map) is not { } unpaid)
            return taken;

        for (var i = 0; i < unpaid.Count; i++)
        {
            if (!IsFinished(request, i))
                continue;

            taken.AddRange(unpaid[i] ?? []);
            unpaid[i] = null;
        }

        // Null marks the map as fully paid while its key stays, which stops the next start from
        // dealing the rewards again.
        if (unpaid.TrueForAll(reward => reward == null))
            rewards[request.Map] = null;
        return taken;
    }
}
