using static Borlex.Static.AchievementType;
using static Borlex.Static.EquipmentRareType;

namespace Borlex.Network;

/// <summary>Counts the achievements that follow from the player's state: level, chapter, evolve step and worn equipment.</summary>
public static class AchievementsValidator
{
    private static readonly (AchievementType Type, EquipmentRareType Threshold)[] AnyRarity =
    [
        (EQUIP_RANK_EPIC, EQUIPMENT_RARE_EPIC),
        (EQUIP_RANK_EXCELLENT, EQUIPMENT_RARE_EXCELLENT),
        (EQUIP_RANK_BETTER, EQUIPMENT_RARE_BETTER),
        (EQUIP_RANK_GOOD, EQUIPMENT_RARE_GOOD),
        (EQUIP_RANK_NORMAL, EQUIPMENT_RARE_NORMAL),
    ];

    private static readonly (AchievementType Type, EquipmentRareType Threshold)[] AllRarity =
    [
        (FULL_EQUIP_RANK_EXCELLENT, EQUIPMENT_RARE_EXCELLENT),
        (FULL_EQUIP_RANK_BETTER, EQUIPMENT_RARE_BETTER),
        (FULL_EQUIP_RANK_GOOD, EQUIPMENT_RARE_GOOD),
        (FULL_EQUIP_RANK_NORMAL, EQUIPMENT_RARE_NORMAL),
    ];

    private static readonly (AchievementType Type, int Threshold)[] AnyLevel =
    [
        (equip_lvl_2, 2), (equip_lvl_5, 5), (equip_lvl_8, 8), (equip_lvl_10, 10),
        (equip_lvl_15, 15), (equip_lvl_20, 20), (equip_lvl_25, 25),
    ];

    private static readonly (AchievementType Type, int Threshold)[] AllLevel =
    [
        (full_equip_lvl_3, 3), (full_equip_lvl_5, 5), (full_equip_lvl_8, 8), (full_equip_lvl_10, 10),
        (full_equip_lvl_14, 14), (full_equip_lvl_18, 18), (full_equip_lvl_20, 20),
    ];

    /// <summary>The worn pieces, one for each slot that holds any.</summary>
    public static List<ServerEquipmentItem> GetServerEquipped(BaseApiResponse localData) =>
        [.. UserEquipment.PlayerSlots.SelectMany(slot => localData.GetEquipment().GetEquipped(slot).Take(1))];

    public static List<StaticEquipmentItem> GetEquipped(BaseApiResponse localData) =>
        [.. GetServerEquipped(localData).Select(piece => Game.Static.Items?.GetEquipment(piece.ItemId)).OfType<StaticEquipmentItem>()];

    public static void CheckAchievementsEquipmentLevel(BaseApiResponse localData, BaseApiResponse response) =>
        Advance(localData, response, AnyLevel, GetLevels(localData));

    public static void CheckAchievementsEquipmentRare(BaseApiResponse localData, BaseApiResponse response) =>
        Advance(localData, response, AnyRarity, GetRarities(localData));

    public static void CheckAchievementsFullEquipmentLevel(BaseApiResponse localData, BaseApiResponse response) =>
        Advance(localData, response, AllLevel, WorstOfFullSet(GetLevels(localData)));

    public static void CheckAchievementsFullEquipmentRare(BaseApiResponse localData, BaseApiResponse response) =>
        Advance(localData, response, AllRarity, WorstOfFullSet(GetRarities(localData)));

    public static void CheckPassedAchievements(BaseApiResponse localData, BaseApiResponse response)
    {
        var player = localData.GetPlayerData();
        localData.CheckMaxAchievement(response, PLAYER_LVL, player.LevelId);
        if (player.ChapterId is { } chapter and > 1)
            localData.CheckMaxAchievement(response, CLEAR_CHAPTER, chapter - 1);
        if (player.EvolveId is { } step)
            localData.CheckMaxAchievement(response, COMPLETE_EVOLUTIONS, step);

        CheckAchievementsEquipmentLevel(localData, response);
        CheckAchievementsEquipmentRare(localData, response);
        CheckAchievementsFullEquipmentLevel(localData, response);
        CheckAchievementsFullEquipmentRare(localData, response);
    }

    private static List<int> GetLevels(BaseApiResponse localData) => GetServerEquipped(localData).ConvertAll(piece => piece.Level);

    private static List<EquipmentRareType> GetRarities(BaseApiResponse localData) =>
        GetEquipped(localData).ConvertAll(item => StaticEquipmentItem.GetRareTypeByRank(item.Rank));

    private static List<T> WorstOfFullSet<T>(List<T> values)
        where T : struct => values.Count == UserEquipment.PlayerSlots.Count() ? [values.Min()] : [];

    /// <summary>Counts once each achievement whose threshold one of the values reaches.</summary>
    private static void Advance<T>(BaseApiResponse localData, BaseApiResponse response, (AchievementType, T)[] table, List<T> values)
        where T : IComparable
    {
        foreach (var (type, threshold) in table)
        {
            if (values.Exists(value => value.CompareTo(threshold) >= 0))
                localData.IncreaseAchievement(response, type, 1);
        }
    }
}
