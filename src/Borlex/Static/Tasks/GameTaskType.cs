/*
 * Members are read from JSON by name, and GameTask.Description lowercases that name into its
 * localization key (Login gives task_login), so renaming one breaks both.
 */
using Newtonsoft.Json.Converters;

namespace Borlex.Static;

/// <summary>What a task asks of the player.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum GameTaskType
{
    BuyShopItem = 0,
    OpenChest = 1,
    PatrolEarning = 2,
    QuickPatrol = 3,
    GetEnergy = 4,
    Purchase = 5,
    Login = 6,
    PlayMain = 7,
    UpgradeEquip = 8,
    DefeatMonsters = 9,
    DefeatBosses = 10,
    MergeEquip = 11,
    WatchAdDaily = 12,
    WatchAdWeekly = 13,
}
