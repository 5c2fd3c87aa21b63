using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A reference from the settings to a shop position.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopItemData
{
    [JsonProperty("shop_item", DefaultValueHandling = Ignore)] public int ShopItemId { get; init; }

    public ShopItem? ShopItem => Game.Static.Shop[ShopItemId];
}
