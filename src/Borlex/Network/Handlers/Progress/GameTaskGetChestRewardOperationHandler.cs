namespace Borlex.Network;

/// <summary>Opens a period's chest. That it is earned and not yet taken is for the client to check.</summary>
public sealed class GameTaskGetChestRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<GameTaskGetChestRewardOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(GameTaskGetChestRewardOperation.Request request, BaseApiResponse response)
    {
        var chests = Game.Static.GameTasksRewards.GetValueOrDefault(request.Type);
        var period = LocalData.GetGameTasks().Data.GetValueOrDefault(request.Type);
        if (period == null || chests == null || request.Id < 0 || request.Id >= chests.Count)
            return Error(response, "Out of range");

        if (chests[request.Id].Reward is { Count: > 0 } items)
            LocalData.DropItems(items, request.Action, response);

        // The design data may have gained chests since the period began.
        var taken = period.GotRewards;
        Array.Resize(ref taken, chests.Count);
        taken[request.Id] = 1;
        period.GotRewards = taken;
        response.GetUser().Tasks = LocalData.GetGameTasks();
        return Commit(response);
    }
}
