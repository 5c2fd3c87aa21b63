namespace Borlex.User;

/// <summary>The purchase history that the shop rules read, and the day's packs.</summary>
public sealed class ServerUserBank : ServerRecord
{
    private const int DEFAULT_TAKES_PER_DAY = 1;

    /// <summary>The highest weight among the positions bought.</summary>
    [JsonProperty("b_weight")]
    public int? BuyWeight { get; set; }

    /// <summary>Shop item id to the time of its last free take.</summary>
    [JsonProperty("fp")]
    public Dictionary<int, long>? FreeTakeInfo { get; set; }

    /// <summary>Pack id to the end of its advert cooldown.</summary>
    [JsonProperty("adt")]
    public Dictionary<int, long>? AdCooldownTime { get; set; }

    [JsonProperty("daily")]
    public List<int>? DailyPacks { get; set; }

    /// <summary>Takes left, by the index in <see cref="DailyPacks"/>.</summary>
    [JsonProperty("daily_cnt")]
    public List<int>? DailyPacksCount { get; set; }

    [JsonProperty("bc")]
    public Dictionary<int, int>? BuyCounts { get; set; }

    public int GetBuyCount(StaticBankItem position) => BuyCounts?.GetValueOrDefault(position.Id) ?? 0;

    public void OnTakedFree(int shopItemId) => (FreeTakeInfo ??= [])[shopItemId] = GameTime.Now;

    public void OnAdShowed(int packId, long cooldownTime) => (AdCooldownTime ??= [])[packId] = GameTime.Now + cooldownTime;

    /// <summary>Draws the day's packs; without a daily shop for the player the old ones stay.</summary>
    public void GenerateDailyPacks(BaseApiResponse localData)
    {
        var player = localData.GetPlayerData();
        if (Game.Static.DailyShops.GetAvailable(player.LevelId, player.ChapterOrFirst) is not { } shop)
            return;

        var slots = Game.Settings.DailyShopItems;
        DailyPacks = DailyPackDraw.Draw(shop);
        DailyPacksCount = [.. DailyPacks.Select((_, index) => slots?.ElementAtOrDefault(index)?.CountPerDay ?? DEFAULT_TAKES_PER_DAY)];
    }
}
