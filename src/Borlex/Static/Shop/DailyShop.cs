namespace Borlex.Static;

/// <summary>The rules from which the packs of the day are drawn.</summary>
public sealed class DailyShop : StaticCollectionItem
{
    [JsonProperty("need_level")] public int NeedLevel { get; init; }
    [JsonProperty("need_map")] public int NeedMap { get; init; }
    [JsonProperty("sum_sale_min")] public int SumSaleMin { get; init; }
    [JsonProperty("sum_sale_max")] public int SumSaleMax { get; init; }
    [JsonProperty("data")] public List<DailyShopItem> Items { get; init; } = [];
    [JsonProperty("ranks")] public List<RankProbability> Ranks { get; init; } = [];

    /// <summary>How likely an equipment slot offers a rank.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class RankProbability
    {
        private const float PERCENT = 100;

        [JsonProperty("prob")] internal float _prob;

        [JsonProperty("rank")] public int Rank { get; init; }

        public float Probability => _prob / PERCENT;
    }
}
