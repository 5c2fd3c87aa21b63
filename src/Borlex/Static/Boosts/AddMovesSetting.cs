/*
 * Resolves an offer's shop item and boosts from the ids in its JSON.
 */
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>An offer of extra moves, with the boosts that come with it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AddMovesSetting
{
    [JsonProperty("shop_item", DefaultValueHandling = Ignore)] internal int _shopItemId;
    [JsonProperty("drop", DefaultValueHandling = Ignore)] internal int _dropId;

    [JsonProperty("ad", DefaultValueHandling = Ignore)] public bool NeedAdvertOption { get; init; }

    public ShopItem? ShopItem => Game.Static.Shop[_shopItemId];
    /// <summary>
    /// Kept after the first read, even when empty because the table was not found, so the drops
    /// must be loaded before then. Callers share this one list.
    /// </summary>
    public List<Item> AdditionalBoosts => field ??= Game.Static.Drops.GetDrop(_dropId)?.GetAllItems() ?? [];
}
