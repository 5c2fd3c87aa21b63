namespace Borlex.Static;

/// <summary>A design file as the server sends it.</summary>
public sealed class FileWithVersionData
{
    [JsonProperty("data")] public object? Data { get; init; }
    [JsonProperty("ver")] public long? Ver { get; init; }
}
