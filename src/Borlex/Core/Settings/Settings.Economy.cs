namespace Borlex.Core;

public sealed partial class Settings
{
    [JsonProperty("max_energy")] public int MaxEnergy { get; set; } = 30;
    [JsonProperty("energy_time")] public int EnergyTime { get; set; } = 60;
    [JsonProperty("energy_buy_max_cnt")] public int EnergyBuyMaxCount { get; set; } = 3;
    [JsonProperty("energy_buy")] internal ShopItemData[] _energyRefillShopPositionIds = [];
    [JsonProperty("energy_ad")] internal string? _energyRefillForAd;
    [JsonProperty("ability_shuffle")] internal ShopItemData[] _abilityShuffleShopPositionIds = [];
    [JsonProperty("ability_shuffle_ad")] internal string? _abilityShuffleForAd;
    [JsonProperty("revival_price")] public ShopItemData[] RevivalData { get; set; } = [];

    /// <summary>The "1" lists price each further revival; the "2" lists say how many revival items it takes instead.</summary>
    [JsonProperty("challenge_revival_prices_1")] public ShopItemData[] RevivalDataChallenge1 { get; set; } = [];

    [JsonProperty("common_revival_prices_1")] public ShopItemData[] RevivalDataCommon1 { get; set; } = [];
    [JsonProperty("challenge_revival_prices_2")] public ShopItemData[] RevivalDataChallenge2 { get; set; } = [];
    [JsonProperty("common_revival_prices_2")] public ShopItemData[] RevivalDataCommon2 { get; set; } = [];
    [JsonProperty("revival_timer")] public int RevivalTimer { get; set; } = 10;
    [JsonProperty("revival_min_map")] public int RevivalMinMap { get; set; } = 1;
    [JsonProperty("start_user_items")] public List<ItemCount> StartItems { get; set; } = [];
    [JsonProperty("available_difficulty")] public List<ObjectCnt<int>> AvailableDifficulty { get; set; } = [];

    /// <summary>Seconds away per step of ability quality; 0 or -1 switch it off.</summary>
    [JsonProperty("increase_ability_quality_time")] public int IncreaseAbilityQualityTime { get; set; } = 7200;

    /// <summary>Multiplies the first purchase of each position in <see cref="FirstCrystalsXPositions"/>.</summary>
    [JsonProperty("first_crystals_x")] public int FirstCrystalsX { get; set; } = 2;

    [JsonProperty("first_crystals_x_positions")] public List<ObjectCnt<int>> FirstCrystalsXPositions { get; set; } = [];
    [JsonProperty("daily_shop")] public List<DailyShopItem> DailyShopItems { get; set; } = [];
    [JsonProperty("iap_prefix")] public string IAPPrefix { get; set; } = "qz_";
    [JsonProperty("iap_prefix_old")] public string? IAPPrefixOld { get; set; }
    [JsonProperty("bank_time")] public float BankLoadWaitTime { get; set; } = 5;
    [JsonProperty("challenge_trys_count_max")] public int ChallengeTrysCountMax { get; set; } = 2;
    [JsonProperty("challenge_price_for_one_try")] public List<ItemCount> ChallengePriceForOneTry { get; set; } = [];
    [JsonProperty("challenge_max_buy_tryes")] public int ChallengeBuyTriesMax { get; set; } = 1;

    public ShopItem? EnergyRefillForAd => Game.Static.Shop[_energyRefillForAd];
    public ShopItem? AbilityShuffleForAd => Game.Static.Shop[_abilityShuffleForAd];

    /// <summary>Today's next paid refill, then the one for an advert.</summary>
    public ShopItem?[] EnergyRefillPositions =>
        [AtOrLast(_energyRefillShopPositionIds, Game.User.Energy.EnergyBoughtToday)?.ShopItem, EnergyRefillForAd];

    /// <summary>The first re-roll is for an advert, so entry 0 of the paid list is reached only when it is the only one.</summary>
    public ShopItem? GetAbilityShuffleShopItem(int shuffleCount) =>
        shuffleCount == 0 ? AbilityShuffleForAd : AtOrLast(_abilityShuffleShopPositionIds, shuffleCount)?.ShopItem;
}
