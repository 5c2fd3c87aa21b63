using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>Something sold for in-game currency, keys or an advert.</summary>
public sealed class ShopItem : StaticCollectionItemCode
{
    [JsonProperty("it_in")] internal ItemCount[]? prices;
    [JsonProperty("item")] internal int itemId;

    [JsonProperty("cnt")] public int Count { get; init; }
    [JsonProperty("advert_id", DefaultValueHandling = Ignore)] public int AdvertId { get; init; }

    /// <summary>Above 0, the position is free once in this many seconds.</summary>
    [JsonProperty("free_range", DefaultValueHandling = Ignore)] public int FreeRange { get; init; }

    public Item? BuyItem => Game.Static.Items[itemId];
    public ItemCount BuyItemCount => new(BuyItem, Count);
    public bool IsAd => AdvertId > 0;
    public bool HasFreeRange => FreeRange > 0;

    /// <summary>The first price option the player can pay, or else the last.</summary>
    public ItemCount? Price => prices?.FirstOrDefault(price => price.EnoughInUser) ?? prices?.LastOrDefault();

    public bool CanGetFree =>
        HasFreeRange && (!Game.User.Bank.FreeTakeInfo.TryGetValue(Id, out var takenAt) || GameTime.Now >= takenAt + FreeRange);
}
