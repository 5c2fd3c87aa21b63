namespace Borlex.Network;

/// <summary>Adds a finished task's stars to its period, once.</summary>
public sealed class GameTaskGetRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<GameTaskGetRewardOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(GameTaskGetRewardOperation.Request request, BaseApiResponse response)
    {
        if (LocalData.GetGameTasks().GetTask(request.Id) is not var (task, period) || task.IsTaken || task.Count < task.NeedCount)
            return Error(response, "Can't get reward");

        period.Stars = (period.Stars ?? 0) + task.RewardStars;
        task.IsTaken = true;
        response.GetUser().Tasks = LocalData.GetGameTasks();
        return Commit(response);
    }
}
