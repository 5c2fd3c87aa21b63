namespace Borlex.User;

/// <summary>An ad network that may serve a point.</summary>
public sealed class ServerAdPartner : ServerRecord
{
    /// <summary>The partner's own point id, reported back with a view.</summary>
    [JsonProperty("id", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int PointId { get; set; }

    [JsonProperty("partner")]
    public string? Name { get; set; }

    [JsonProperty("available", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool Available { get; set; }

    [JsonProperty("reward")]
    public ServerAdReward? Reward { get; set; }
}
