namespace Borlex.Offers;

/// <summary>The preview of an offer that is still to come.</summary>
public sealed class ServerActiveOffer : ServerRecord
{
    [JsonProperty("type")]
    public string? Type { get; set; }

    [JsonProperty("slevel")]
    public int? NeedLevel { get; set; }

    [JsonProperty("schapter")]
    public int? NeedChapter { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("tm")]
    public long? EndTime { get; set; }
}
