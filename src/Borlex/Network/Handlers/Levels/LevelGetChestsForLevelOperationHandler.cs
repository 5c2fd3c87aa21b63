/*
 * Opens the requested map's chests against the best boss count stored for that map, or zero if
 * there is none.
 */
namespace Borlex.Network;

/// <summary>Pays a map's one-time rewards up to its best count of bosses defeated.</summary>
public sealed class LevelGetChestsForLevelOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LevelGetChestsForLevelOperation.Request, LevelGetChestsForLevelOperation.Response>(provider)
{
    protected override Promise<LevelGetChestsForLevelOperation.Response> Execute(
        LevelGetChestsForLevelOperation.Request request, LevelGetChestsForLevelOperation.Response response)
    {
        var levels = LocalData.GetLevelData();
        var chests = levels.GetRewards().GetValueOrDefault(request.Map);
        response.Reward = OpenBossChests(chests, levels.BossDefeated?.GetValueOrDefault(request.Map) ?? 0, response);
        // The key stays with a null value once nothing is left. LevelStartOperationHandler deals
        // rewards only to maps without a key, so removing it would deal them again.
        if (chests?.TrueForAll(chest => chest == null) == true)
            levels.GetRewards()[request.Map] = null;

        ShareProgress(response);
        return Commit(response);
    }
}
