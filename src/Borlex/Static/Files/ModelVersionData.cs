namespace Borlex.Static;

/// <summary>The version and time stamp of a group's whole set of design files.</summary>
public sealed class ModelVersionData
{
    [JsonProperty("ver")] public long Version { get; init; }
    [JsonProperty("time")] public long Time { get; init; }
}
