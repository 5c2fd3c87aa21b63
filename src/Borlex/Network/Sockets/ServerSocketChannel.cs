namespace Borlex.Network;

/// <summary>A push channel as the server describes it.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class ServerSocketChannel
{
    [JsonProperty("name")]
    public string? Name { get; set; }

    /// <summary>The push server that carries the channel; only the TCP transport has more than one.</summary>
    [JsonProperty("db")]
    public string? ServerId { get; set; }

    /// <summary>One web socket serves one pool.</summary>
    [JsonProperty("pool")]
    public string? Pool { get; set; }
}
