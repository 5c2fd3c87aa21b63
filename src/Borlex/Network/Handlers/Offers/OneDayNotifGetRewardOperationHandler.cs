using System.Globalization;

namespace Borlex.Network;

/// <summary>Grants the rewards of the notifications that were not rewarded yet, and marks them.</summary>
public sealed class OneDayNotifGetRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<OneDayNotifGetRewardOperation.Request, OneDayNotifGetRewardOperation.Response>(provider)
{
    protected override Promise<OneDayNotifGetRewardOperation.Response> Execute(
        OneDayNotifGetRewardOperation.Request request, OneDayNotifGetRewardOperation.Response response)
    {
        if (request.Ids is not { Count: > 0 } ids)
            return Promise.Resolved(response);

        var granted = new List<ItemCount>();
        var settings = LocalData.GetSettings();
        foreach (var id in ids)
        {
            // A second claim that was sent before the first one's answer arrived gives nothing twice.
            if (Convert.ToInt64(settings.GetValueOrDefault(UserSettings.NotifKey(id)) ?? 0L, CultureInfo.InvariantCulture) > 0)
                continue;
            settings[UserSettings.NotifKey(id)] = 1;
            granted.AddRange(LocalData.AddItems(Game.Static.OneDayNotifs.Get(id)?.Reward ?? [], response));
        }

        response.Reward = granted.GetUniqueItemCounts();
        response.GetUser().Settings = LocalData.GetSettings();
        return Commit(response);
    }
}
