namespace Borlex.Network;

/// <summary>Pays the earnings since the last claim, and starts counting anew.</summary>
public sealed class PatrolClaimOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PatrolClaimOperation.Request, PatrolClaimOperation.Response>(provider)
{
    protected override Promise<PatrolClaimOperation.Response> Execute(
        PatrolClaimOperation.Request request, PatrolClaimOperation.Response response)
    {
        var reward = ServerPatrol.GetCurrentPatrolReward(real: true, isQuickEarning: false);
        if (reward.Count == 0)
            return Error(response, "no reward");

        LocalData.AddItems(reward, response);
        LocalData.GetPatrol().LastClaimTime = GameTime.Now;
        response.GetUser().Patrol = LocalData.GetPatrol();
        response.Reward = reward;
        LocalData.IncreaseTasks(response, GameTaskType.PatrolEarning, 1);
        return Commit(response);
    }
}
