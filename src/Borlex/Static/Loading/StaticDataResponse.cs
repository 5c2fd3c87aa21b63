namespace Borlex.Static;

/// <summary>Everything that the parser has read for one load.</summary>
public sealed class StaticDataResponse
{
    [JsonProperty("files")] public StaticDataFiles Files { get; set; } = new();
    [JsonProperty("versions")] public Dictionary<string, long> Versions { get; set; } = [];
    [JsonProperty("model_data")] public ModelVersionData? ModelVersionData { get; set; }
}
