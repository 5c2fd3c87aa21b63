namespace Borlex.Network;

/// <summary>Grants the request's reward once for each day and each chest.</summary>
public sealed class DailyRewardTakeOperationHandler(LocalServiceProvider provider)
    : OperationHandler<DailyRewardTakeOperation.Request, DailyRewardTakeOperation.Response>(provider)
{
    protected override Promise<DailyRewardTakeOperation.Response> Execute(
        DailyRewardTakeOperation.Request request, DailyRewardTakeOperation.Response response)
    {
        if (request.Reward is not { Count: > 0 } reward)
            return Error(response, "no reward");

        var daily = LocalData.GetDailyRewards();
        var taken = request.IsChest == true ? daily.TakedChests ??= [] : daily.TakedDays ??= [];
        if (taken.Contains(request.Day))
            return Error(response, "already taked");

        taken.Add(request.Day);
        response.GetUser().DailyRewards = daily;
        response.Reward = LocalData.AddItems(reward, response);
        return Commit(response);
    }
}
