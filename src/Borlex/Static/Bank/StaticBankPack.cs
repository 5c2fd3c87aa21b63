namespace Borlex.Static;

/// <summary>A card of the shop screen, sold as a store product, as a shop item or for an advert.</summary>
public sealed class StaticBankPack : StaticCollectionItem
{
    [JsonProperty("slevel")] public int SLevel { get; init; }
    [JsonProperty("elevel")] public int ELevel { get; init; }
    [JsonProperty("sweight")] public int? SWeight { get; init; }
    [JsonProperty("eweight")] public int? EWeight { get; init; }
    [JsonProperty("schapter")] public int SChapter { get; init; }
    [JsonProperty("echapter")] public int EChapter { get; init; }
    [JsonProperty("type")] public int Type { get; init; }
    [JsonProperty("icon")] public string? Icon { get; init; }
    [JsonProperty("bank_pos")] public int? BankPos { get; init; }
    [JsonProperty("advert_id")] public int? AdvertId { get; init; }
    [JsonProperty("shop_pos")] public int? ShopPos { get; init; }

    /// <summary>Without these the pack gives the items of its store product.</summary>
    [JsonProperty("items")] public List<ItemCount>? BuyItems { get; init; }

    [JsonProperty("card_type")] public ShopCardType CardType { get; init; }
    [JsonProperty("group_id")] public int GroupId { get; init; }
    [JsonProperty("sale")] public int Sale { get; init; }
    [JsonProperty("sort")] public int Sort { get; init; }
    [JsonProperty("x")] public int X { get; init; }

    public ShopItem? GetShopItem() => ShopPos is { } id ? Game.Static.Shop[id] : null;
}
