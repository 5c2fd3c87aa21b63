/*
 * Binds a further set of JSON keys to members of Settings and derives a few read-only values from
 * them. The class is opt-in, so the serializer fills just the members marked with JsonProperty,
 * and it ignores JSON nulls, so an absent or null key leaves the initializer's value standing.
 * Once the members are filled, OnDeserialized in the other half of the class turns _cmmntLangs
 * into COMMUNITY_LANGS. The computed members at the end read the bound arrays and lists, so they
 * mean something only after loading.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Core;

// Keys that nothing in the game consults; they are read so that a file carrying them loads unchanged.
public sealed partial class Settings
{
    [JsonProperty("player_auto_collect_resources")] public int PlayerAutoCollectResources { get; set; }
    [JsonProperty("player_lifes")] public int PlayerLifes { get; set; }
    [JsonProperty("player_attack_speed")] public float PlayerAttackSpeed { get; set; }
    [JsonProperty("player_acceleration")] public float PlayerAcceleration { get; set; }
    [JsonProperty("player_deceleration")] public float PlayerDeceleration { get; set; }
    [JsonProperty("player_speed_delta_per_crystal")] public int PlayerSpeedDeltaPerCrystal { get; set; }
    /// <summary>
    /// This 0.15 holds when the data has no tile_health_chance or has null there; members without
    /// an initializer fall back to zero, false or null in the same case. Changing an initializer
    /// therefore changes the outcome for data that omits the key.
    /// </summary>
    [JsonProperty("tile_health_chance")] public float TileHealthProbability { get; set; } = 0.15f;
    [JsonProperty("tile_bomb_chance")] public float TileBombProbability { get; set; } = 0.025f;
    [JsonProperty("tile_bomb_value")] public int TileBombValue { get; set; } = 3;
    [JsonProperty("tile_collector_radius")] public float TileCollectorRadius { get; set; } = 4;
    [JsonProperty("resource_mass")] public float ResourceMass { get; set; }
    [JsonProperty("resource_max_distance")] public float ResourceMaxDistance { get; set; }
    [JsonProperty("goal_abilities_count")] public int GoalAbilitiesCount { get; set; } = 3;
    /// <summary>
    /// The string in the attribute is the contract with the data. The property can be renamed
    /// freely, but a changed key would no longer match and the default of 1 would silently apply.
    /// </summary>
    [JsonProperty("lvl_rwrd")] public int LevelStarsReward { get; set; } = 1;
    [JsonProperty("cmmnt_request_item")] public ItemCount[] COMMUNITY_REQUEST_ITEMS { get; set; } = [];
    [JsonProperty("cmmnt_request_own_limit_idx")] public ObjectCnt<int>[] COMMUNITY_REQUEST_MAX_ITEMS { get; set; } = [];
    [JsonProperty("cmmnt_request_timer_idx")] public ObjectCnt<long>[] COMMUNITY_REQUEST_ITEM_TIMERS { get; set; } = [];
    [JsonProperty("level_need_community")] public int LEVEL_NEED_COMMUNITY { get; set; }
    [JsonProperty("mouse_bonus_level")] public int MOUSE_BONUS_LEVEL { get; set; }
    [JsonProperty("cmmnt_max_users")] public int COMMUNITY_MAX_USERS { get; set; }
    /// <summary>
    /// Internal, yet still loaded, because the attribute opts it in. OnDeserialized keeps the keys
    /// whose "enable" equals 1, in file order: en with 1, de with 0 and fr with 1 give
    /// COMMUNITY_LANGS of en, fr.
    /// </summary>
    [JsonProperty("cmmnt_langs")] internal OrderedDictionary<string, JObject> _cmmntLangs = [];
    [JsonProperty("cmmnt_init_price")] public List<ItemCount> COMMUNITY_INIT_PRICE { get; set; } = [];
    [JsonProperty("request_help_reward")] public List<ItemCount> REQUEST_HELP_REWARD { get; set; } = [];
    [JsonProperty("request_help_coll_reward")] public List<ItemCount> REQUEST_HELP_COLL_REWARD { get; set; } = [];
    [JsonProperty("cmmnt_sort_item_req_bottom")] public bool SORT_ITEM_REQ_BOTTOM { get; set; }
    [JsonProperty("join_community_rwrd")] public ItemCount[] JoinCommunityReward { get; set; } = [];
    [JsonProperty("need_community_tutor")] public bool NeedCommunityTutor { get; set; } = true;
    [JsonProperty("cashbox_collect_near_money")] public int CASHBOX_COLLECT_NEAR_MONEY { get; set; }
    [JsonProperty("level_boosts")] public ItemCount[] LevelBoosts { get; set; } = [];
    [JsonProperty("game_boosts")] public ItemCount[] GameBoosts { get; set; } = [];
    [JsonProperty("boost_five_moves")] public List<AddMovesSetting> AddMovesSettings { get; set; } = [];
    [JsonProperty("boost_advert_moves_2")] internal List<ShopItemData> _addMovesAdvertSettings = [];
    [JsonProperty("boost_advert_continue")] public List<ShopItemData> ContinueForAd { get; set; } = [];
    [JsonProperty("add_win_rate_by_boosts_count")] internal ObjectCnt<int>[] _addWinRateByBoostsCount = [];
    [JsonProperty("min_wr_2_wins_count")] public int MIN_WR_2_WINS_COUNT { get; set; } = 999;
    [JsonProperty("min_wr_2_reset_loose_count")] public int MIN_WR_2_RESET_LOOSE_COUNT { get; set; } = 999;
    [JsonProperty("add_attempts")] public bool AddAttempts { get; set; }
    [JsonProperty("superboom_one_move_money")] public int SuperboomOneMoveMoney { get; set; } = 1;
    [JsonProperty("money_for_coin_tile")] public int MoneyForCoinTile { get; set; }
    [JsonProperty("bank_count_for_more")] public int BankCountForMore { get; set; } = 4;
    [JsonProperty("bonus_chest")] public List<BonusChestSettings> BonusChestOptions { get; set; } = [];
    [JsonProperty("money_ad_bonus")] public float LevelMoneyBonusPercent { get; set; }
    [JsonProperty("min_lvl_wheel")] public int LevelNeedWheel { get; set; } = 10;
    [JsonProperty("wheel_tm")] public int WheelRefreshTime { get; set; } = 10;
    [JsonProperty("wheel_steps")] public ObjectCnt<int>[] WheelLevels { get; set; } = [];
    [JsonProperty("pay_wheel_weight")] public int PayWheelWeight { get; set; }
    [JsonProperty("use_seeds")] public bool UseSeeds { get; set; } = true;
    [JsonProperty("exclude_seeds")] public bool ExcludeSeeds { get; set; } = true;
    [JsonProperty("auto_completion_location")] public bool AUTO_COMPLETION_LOCATION { get; set; }
    [JsonProperty("rew_int_time")] public float RewardedInterstitialWaitTime { get; set; } = 5;
    [JsonProperty("exp_in_block_prc_from_level")] public float ExpInBlockPrcFromLevel { get; set; } = 0.1f;
    [JsonProperty("exp_in_block_prc_from_level_finish")] public float ExpInBlockPrcFromLevelOnFinish { get; set; } = 0.01f;
    [JsonProperty("one_link_landing")] public string? ONE_LINK_LANDING { get; set; }

    /// <summary>
    /// Has no JsonProperty, so the serializer passes it by. OnDeserialized appends to it without
    /// clearing, which relies on the list being empty when loading ends.
    /// </summary>
    public List<string> COMMUNITY_LANGS { get; } = [];
    public ItemCount? COMMUNITY_REQUEST_ITEM_LIVE => COMMUNITY_REQUEST_ITEMS.FirstOrDefault();
    /// <summary>
    /// Position in the array carries the meaning: entry 0 is for lives and entry 1 for the
    /// collection, here and in the two timers below. A missing entry gives 0, so an array with one
    /// entry of Count 5 yields 5 for lives and 0 for the collection.
    /// </summary>
    public int COMMUNITY_REQUEST_MAX_ITEMS_LIVES => COMMUNITY_REQUEST_MAX_ITEMS.ElementAtOrDefault(0)?.Count ?? 0;
    public int COMMUNITY_REQUEST_MAX_ITEMS_COLLECTION => COMMUNITY_REQUEST_MAX_ITEMS.ElementAtOrDefault(1)?.Count ?? 0;
    public long COMMUNITY_REQUEST_ITEM_LIVE_TIMER => COMMUNITY_REQUEST_ITEM_TIMERS.ElementAtOrDefault(0)?.Count ?? 0;
    public long COMMUNITY_REQUEST_ITEM_COLLECTION_TIMER => COMMUNITY_REQUEST_ITEM_TIMERS.ElementAtOrDefault(1)?.Count ?? 0;
    /// <summary>
    /// Built on the first read and kept, so later changes to _addMovesAdvertSettings do not show.
    /// Reading it before loading ends would fix it as an empty array. An entry may be null where
    /// its ShopItem is.
    /// </summary>
    public ShopItem?[] AddMovesAdvert => field ??= [.. _addMovesAdvertSettings.Select(entry => entry.ShopItem)];

    /// <summary>
    /// Turns whole percents into a fraction; the float divisor keeps the decimals. The count is an
    /// index clamped by AtOrLast: with Counts of 0, 5 and 10, a boostsCount of 1 gives 0.05, 7 uses
    /// the last entry and gives 0.1, and a negative one uses the first. An empty table gives 0.
    /// </summary>
    public float AddWinRateByBoostsCount(int boostsCount) => (AtOrLast(_addWinRateByBoostsCount, boostsCount)?.Count ?? 0) / 100f;
}
