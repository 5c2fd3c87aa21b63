/*
 * Holds the client's daily and weekly periods, which Update feeds from server records. Reward
 * checks look at both the chests and the tasks of a period, claims go out as operations, and Goto
 * sends the player to the matching screen, window or advert.
 */
namespace Borlex.User;

/// <summary>The daily and the weekly tasks.</summary>
public sealed class UserGameTasks
{
    public Dictionary<GameTaskDuration, UserGameTasksData> Datas { get; } = new()
    {
        [GameTaskDuration.DAILY] = new(GameTaskDuration.DAILY),
        [GameTaskDuration.WEEKLY] = new(GameTaskDuration.WEEKLY),
    };

    public bool CanTakeReward => Datas.Keys.Any(CanGetReward);

    public void Update(ServerGameTasks? data)
    {
        // A period missing from the data keeps its state, and a duration without an entry here is
        // skipped.
        foreach (var (duration, period) in data?.Data ?? [])
            Datas.GetValueOrDefault(duration)?.Update(period);
    }

    public bool CanGetReward(GameTaskDuration duration) => Datas.TryGetValue(duration, out var period)
        && (period.Chests.Any(chest => chest.CanTake) || period.Tasks.Values.Any(task => task.CanGetReward));

    public Promise GetReward(UserGameTask task) => Game.ServiceProvider.Perform(new GameTaskGetRewardOperation(task.Data.Id));

    /// <summary>Leads the player to where the task is worked on; only an advert keeps the promise pending.</summary>
    public Promise Goto(GameTask task)
    {
        // The advert cases return their own promise. The others, including types without a case,
        // fall through to a resolved one, so it does not mean that the task was worked on.
        switch (task.Type)
        {
            case GameTaskType.WatchAdDaily:
                return Game.User.Ads.WatchReward(Game.Settings.AdvertIdForDailyTasks);
            case GameTaskType.WatchAdWeekly:
                return Game.User.Ads.WatchReward(Game.Settings.AdvertIdForWeeklyTasks);
            case GameTaskType.BuyShopItem or GameTaskType.OpenChest or GameTaskType.Purchase:
                Game.HUD.Content?.MainMenu.OpenTab<ShopScreen>();
                break;
            case GameTaskType.PatrolEarning or GameTaskType.QuickPatrol:
                PatrolWindow.Of(forFreeAvailable: false);
                break;
            case GameTaskType.GetEnergy:
                BuyEnergyWindow.Of();
                break;
            case GameTaskType.UpgradeEquip or GameTaskType.MergeEquip:
                Game.HUD.Content?.MainMenu.OpenTab<EquipmentScreen>();
                break;
        }

        return Promise.Resolved();
    }
}
