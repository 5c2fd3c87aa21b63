namespace Borlex.Network;

/// <summary>Pays a quick earning. Only those bought with energy are limited by the day.</summary>
public sealed class PatrolQuickEarningsOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PatrolQuickEarningsOperation.Request, PatrolQuickEarningsOperation.Response>(provider)
{
    protected override Promise<PatrolQuickEarningsOperation.Response> Execute(
        PatrolQuickEarningsOperation.Request request, PatrolQuickEarningsOperation.Response response)
    {
        if (Game.Static.Patrol.Data?.QuickEarnings is not { TimeCount: > 0 } design)
            return Error(response, "no time");

        var reward = ServerPatrol.GetCurrentPatrolReward(real: true, isQuickEarning: true, design.TimeCount);
        if (reward.Count == 0)
            return Error(response, "no reward");

        if (!request.IsAd && !request.IsFree)
        {
            var patrol = LocalData.GetPatrol();
            var energy = LocalData.GetEnergy();
            var held = energy.Count + energy.Bonus;
            if (patrol.Remaining <= 0)
                return Error(response, "no remaining");
            if (held < design.EnergyPrice)
                return Error(response, $"no energy {held}/{design.EnergyPrice}");

            energy.Remove(design.EnergyPrice);
            patrol.Remaining--;
            response.GetUser().Energy = energy;
            response.GetUser().Patrol = patrol;
        }

        LocalData.IncreaseTasks(response, GameTaskType.QuickPatrol, 1);
        LocalData.IncreaseAchievement(response, AchievementType.QUICK_PATROL, 1);
        LocalData.AddItems(reward, response);
        response.Reward = reward;
        var gold = reward.Find(part => part.Item is { IsMoney1: true })?.Count ?? 0;
        LocalData.IncreaseAchievement(response, AchievementType.PATROL_GOLD, gold);
        return Commit(response);
    }
}
