namespace Borlex.User;

/// <summary>A recommendation to install a newer version.</summary>
public sealed class ServerSoftUpdate : ServerRecord
{
    [JsonProperty("ver")]
    public string? Version { get; set; }
}
