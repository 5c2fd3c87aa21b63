namespace Borlex.Network;

/// <summary>Grants the notifications' rewards and marks them. That none was rewarded before is for the client to check.</summary>
public sealed class OneDayNotifGetRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<OneDayNotifGetRewardOperation.Request, OneDayNotifGetRewardOperation.Response>(provider)
{
    protected override Promise<OneDayNotifGetRewardOperation.Response> Execute(
        OneDayNotifGetRewardOperation.Request request, OneDayNotifGetRewardOperation.Response response)
    {
        if (request.Ids is not { Count: > 0 } ids)
            return Promise.Resolved(response);

        var granted = new List<ItemCount>();
        foreach (var id in ids)
        {
            LocalData.GetSettings()[UserSettings.NotifKey(id)] = 1;
            granted.AddRange(LocalData.AddItems(Game.Static.OneDayNotifs.Get(id)?.Reward ?? [], response));
        }

        response.Reward = granted.GetUniqueItemCounts();
        response.GetUser().Settings = LocalData.GetSettings();
        return Commit(response);
    }
}
