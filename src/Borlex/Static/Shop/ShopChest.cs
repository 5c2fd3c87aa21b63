namespace Borlex.Static;

/// <summary>The rewards of a shop chest. Its tables are keyed by divisor: the table under 10 serves every tenth chest.</summary>
public sealed class ShopChest : StaticCollectionItemCode
{
    [JsonProperty("rems")] internal OrderedDictionary<int, ChestRewardWithChance[]> remainderRewards = [];

    /// <summary>Seconds between two chests taken for an advert.</summary>
    [JsonProperty("ad_time")] public long AdvertTime { get; init; }

    private IEnumerable<KeyValuePair<int, ChestRewardWithChance[]>> RarestFirst => remainderRewards.OrderByDescending(table => table.Key);

    /// <summary>The table for a player who has had this many of these chests before.</summary>
    public ChestRewardWithChance[]? ChestItems(int buyIndex) => buyIndex <= 0
        ? remainderRewards.Values.LastOrDefault()
        : remainderRewards.FirstOrDefault(table => table.Key != 0 && (buyIndex + 1) % table.Key == 0).Value;

    public ItemCount[]? GetReward(int buyIndex) =>
        ChestItems(buyIndex)?.RandomElementByWeight(reward => reward.Chance)?.Items
        ?? remainderRewards.Values.FirstOrDefault()?.FirstOrDefault()?.Items;

    /// <summary>The guaranteed item that the chest's offer shows.</summary>
    public ItemCount? GetMainItem() =>
        remainderRewards.Values.FirstOrDefault(table => table is [{ Chance: >= 1 }])?[0].Items?.FirstOrDefault();

    public ItemCount? GetItem(int index) => RarestFirst.ElementAtOrDefault(index).Value?.FirstOrDefault()?.Items?.FirstOrDefault();

    public int GetKey(int i) => Math.Max(1, RarestFirst.ElementAtOrDefault(i).Key);

    /// <summary>A reward with its weight in its table.</summary>
    public sealed class ChestRewardWithChance
    {
        [JsonProperty("items")] public ItemCount[]? Items { get; init; }
        [JsonProperty("chance")] public float Chance { get; init; }
    }
}
