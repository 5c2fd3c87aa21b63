/*
 * Checks the player's level, looks the reward up in the static pass data, and marks it as taken in
 * the profile before granting it.
 */
namespace Borlex.Network;

/// <summary>Grants a pass reward once. One that is unknown or taken gets an answer without reward or error.</summary>
public sealed class PassThresholdRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PassThresholdRewardOperation.Request, PassThresholdRewardOperation.Response>(provider)
{
    protected override Promise<PassThresholdRewardOperation.Response> Execute(
        PassThresholdRewardOperation.Request request, PassThresholdRewardOperation.Response response)
    {
        if (LocalData.GetPlayerData().LevelId < request.ThresholdLevel)
            return Error(response, "wrong level");

        var ranks = Game.Static.Passes.All.GetValueOrDefault(request.PassId)?.Thresholds.GetValueOrDefault(request.ThresholdLevel);
        // RewardRank is an index into the level's thresholds, and one out of range gives null. The
        // lookup comes first, so an unknown reward never reaches TryRewardTake and leaves no mark.
        if (ranks?.ElementAtOrDefault(request.RewardRank) is { } threshold
            && LocalData.GetPasses().TryRewardTake(request.PassId, request.ThresholdLevel, request.RewardRank))
        {
            response.Reward = LocalData.AddItems(threshold.Reward ?? [], response);
            response.GetUser().Pass = LocalData.GetPasses();
        }

        return Commit(response);
    }
}
