namespace Borlex.Network;

/// <summary>Where the server's web-socket push endpoint is.</summary>
public sealed record WebSocketSettings(
    [property: JsonProperty("host")] string Host,
    [property: JsonProperty("port")] int Port,
    [property: JsonProperty("vhost")] string VirtualHost);
