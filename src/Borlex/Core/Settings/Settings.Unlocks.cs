/*
 * Holds the thresholds that open the game's features, three numbers for each one. There is no
 * logic here, and nothing ties one feature's numbers to another's. A number that the data leaves
 * out is 0, which a player has reached from the start, so it sets no condition.
 */
namespace Borlex.Core;

// A feature opens once the player's level, chapter and count of ended levels have all reached its three numbers.
public sealed partial class Settings
{
    /// <summary>
    /// With level 5, map 2 and trys 3, a player at level 9 in chapter 4 who has ended two levels
    /// still finds the feature closed; the third ended level opens it.
    /// </summary>
    [JsonProperty("shop_lvl")] public int ShopLevel { get; set; }
    [JsonProperty("shop_map")] public int ShopMap { get; set; }
    [JsonProperty("shop_trys")] public int ShopTrys { get; set; }

    /// <summary>
    /// If the data gives only equip_lvl, the other two stay 0 and the level alone decides.
    /// </summary>
    [JsonProperty("equip_lvl")] public int EquipmentLevel { get; set; }
    [JsonProperty("equip_map")] public int EquipmentMap { get; set; }
    [JsonProperty("equip_trys")] public int EquipmentTrys { get; set; }

    [JsonProperty("evolve_lvl")] public int EvolveLevel { get; set; }
    [JsonProperty("evolve_map")] public int EvolveMap { get; set; }
    [JsonProperty("evolve_trys")] public int EvolveTrys { get; set; }

    [JsonProperty("daily_rwrd_lvl")] public int DailyRewardLevel { get; set; }
    [JsonProperty("daily_rwrd_map")] public int DailyRewardMap { get; set; }
    [JsonProperty("daily_rwrd_trys")] public int DailyRewardTrys { get; set; }

    [JsonProperty("task_ach_lvl")] public int TaskAchievementsLevel { get; set; }
    [JsonProperty("task_ach_map")] public int TaskAchievementsMap { get; set; }
    [JsonProperty("task_ach_trys")] public int TaskAchievementsTrys { get; set; }

    [JsonProperty("period_offers_lvl")] public int PeriodOffersLevel { get; set; }
    [JsonProperty("period_offers_map")] public int PeriodOffersMap { get; set; }
    [JsonProperty("period_offers_trys")] public int PeriodOffersTrys { get; set; }

    [JsonProperty("battle_passes_lvl")] public int BattlePassesLevel { get; set; }
    [JsonProperty("battle_passes_map")] public int BattlePassesMap { get; set; }
    [JsonProperty("battle_passes_trys")] public int BattlePassesTrys { get; set; }

    /// <summary>
    /// Separate from the shop's own three numbers. If the daily shop is not to open before the
    /// shop, each of its numbers must be at least as high as the matching one there.
    /// </summary>
    [JsonProperty("daily_shop_lvl")] public int DailyShopLevel { get; set; }
    [JsonProperty("daily_shop_map")] public int DailyShopMap { get; set; }
    [JsonProperty("daily_shop_trys")] public int DailyShopTrys { get; set; }

    [JsonProperty("quick_earnings_lvl")] public int QuickEarningsLevel { get; set; }
    [JsonProperty("quick_earnings_map")] public int QuickEarningsMap { get; set; }
    [JsonProperty("quick_earnings_trys")] public int QuickEarningsTrys { get; set; }

    /// <summary>
    /// A feature whose three keys are all absent is open from the first start, so one that should
    /// stay closed needs a number out of reach.
    /// </summary>
    [JsonProperty("challenges_lvl")] public int ChallengesLevel { get; set; }
    [JsonProperty("challenges_map")] public int ChallengesMap { get; set; }
    [JsonProperty("challenges_trys")] public int ChallengesTrys { get; set; }
}
