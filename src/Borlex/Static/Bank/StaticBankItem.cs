/*
 * Describes a store product whose content depends on the social network. Once the JSON is read,
 * the entry for the current network is picked from SnDatas and kept in SnData. Items then resolves
 * that entry to a list, either through a drop table or from the items written in it. Network must
 * therefore be known before the products are deserialized, as a later change does not alter the
 * choice.
 */
using System.Runtime.Serialization;

namespace Borlex.Static;

/// <summary>A product sold for real money.</summary>
public sealed class StaticBankItem : StaticCollectionItem
{
    [JsonProperty("pos_type")] public string? PosType { get; init; }
    [JsonProperty("icon")] public string? Icon { get; init; }
    [JsonProperty("weight_usd")] public int WeightUsd { get; init; }
    [JsonProperty("tier")] public int Tier { get; init; }
    [JsonProperty("sort")] public int Sort { get; init; }

    /// <summary>Stands in the product id instead of the numeric id.</summary>
    [JsonProperty("uni_pos")] public string? UniversalPosition { get; init; }

    [JsonProperty("sn")] public string? Sn { get; init; }

    /// <summary>The product's content on each network.</summary>
    [JsonProperty("sn_data")] public Dictionary<string, StaticBankItemSnData>? SnDatas { get; init; }

    /// <summary>The ids of the offers that the product can close, joined by ":".</summary>
    [JsonProperty("close_actions")] public string? CloseActions { get; init; }

    [JsonProperty("count")] public int Count { get; init; }

    public StaticBankItemSnData? SnData { get; private set; }
    public bool SnAllowed { get; private set; }

    public List<ItemCount>? Items
    {
        get
        {
            if (SnData == null)
            {
                GameLogger.Error("SnData is null");
                return null;
            }

            // A positive drop id takes precedence over the written items, which then serve only as
            // the fallback when the table is missing.
            if (SnData.DropId <= 0)
                return SnData.Items;
            // With both flags true no item is filtered out. The table is listed, not rolled, so
            // percents play no part.
            if (Game.Static.Drops.GetDrop(SnData.DropId) is { } drop)
                return drop.GetItems(true, true);

            GameLogger.Warning($"No drop {SnData.DropId} for bank item id {Id}");
            return SnData.Items;
        }
    }

    /// <summary>
    /// Json.NET calls this after filling the properties, so SnDatas and UniversalPosition are
    /// already set here.
    /// </summary>
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        var own = SnDatas?.GetValueOrDefault(SocialNetwork.Network);
        // A universal position allows the product even on a network without an entry of its own.
        SnAllowed = own != null || !string.IsNullOrEmpty(UniversalPosition);
        // The empty entry keeps SnData from being null after loading; Items is then null, because
        // DropId is 0 and no list was given.
        SnData = own ?? new StaticBankItemSnData();
    }

    /// <summary>What a product is on one network.</summary>
    public sealed class StaticBankItemSnData
    {
        [JsonProperty("items")] public List<ItemCount>? Items { get; init; }
        [JsonProperty("drop")] public int DropId { get; init; }
        [JsonProperty("sale")] public int Sale { get; init; }
        [JsonProperty("best")] public int Best { get; init; }
        [JsonProperty("old_pos")] public int OldPosition { get; init; }
        [JsonProperty("period")] public int Period { get; init; }
    }
}
