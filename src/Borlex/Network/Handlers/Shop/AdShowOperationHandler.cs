namespace Borlex.Network;

/// <summary>Grants what the client names for an advert, and counts the advert tasks.</summary>
public sealed class AdShowOperationHandler(LocalServiceProvider provider)
    : OperationHandler<AdShowOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(AdShowOperation.Request request, BaseApiResponse response)
    {
        LocalData.AddItems(request.Reward ?? [], response, request.NeedInfo);
        if (request.AdPoint == Game.Settings.AdvertIdForDailyTasks)
            LocalData.IncreaseTasks(response, GameTaskType.WatchAdDaily, 1);
        if (request.AdPoint == Game.Settings.AdvertIdForWeeklyTasks)
            LocalData.IncreaseTasks(response, GameTaskType.WatchAdWeekly, 1);
        return Commit(response);
    }
}
