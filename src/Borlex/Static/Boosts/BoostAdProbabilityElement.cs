using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A boost with the probability that an advert gives it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BoostAdProbabilityElement
{
    [JsonProperty("id", DefaultValueHandling = Ignore)] public int ItemId { get; set; }
    [JsonProperty("prob", DefaultValueHandling = Ignore)] public float Probability { get; set; }

    public Item? Item
    {
        get => Game.Static.Items[ItemId];
        set => ItemId = value?.Id ?? 0;
    }
}
