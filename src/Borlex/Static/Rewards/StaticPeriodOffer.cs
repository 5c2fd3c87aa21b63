namespace Borlex.Static;

/// <summary>Packs that come back every day, week or month.</summary>
public sealed class StaticPeriodOffer : StaticCollectionItemCode
{
    [JsonProperty("type")] public PeriodOfferType PeriodType { get; init; }
    [JsonProperty("need_level")] public int LevelNeed { get; init; }
    [JsonProperty("need_chapter")] public int ChapterNeed { get; init; }
    [JsonProperty("data")] public StaticPeriodOfferPack[] Packs { get; init; } = [];
}
