namespace Borlex.Network;

/// <summary>Opens a period's chest once its stars are collected, and only once.</summary>
public sealed class GameTaskGetChestRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<GameTaskGetChestRewardOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(GameTaskGetChestRewardOperation.Request request, BaseApiResponse response)
    {
        var chests = Game.Static.GameTasksRewards.GetValueOrDefault(request.Type);
        var period = LocalData.GetGameTasks().Data.GetValueOrDefault(request.Type);
        if (period == null || chests == null || request.Id < 0 || request.Id >= chests.Count)
            return Error(response, "Out of range");
        if (period.GotRewards?.ElementAtOrDefault(request.Id) > 0)
            return Error(response, $"Chest {request.Id} already taken");
        if ((period.Stars ?? 0) < chests[request.Id].Stars)
            return Error(response, $"not enough stars: {period.Stars ?? 0}/{chests[request.Id].Stars}");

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
