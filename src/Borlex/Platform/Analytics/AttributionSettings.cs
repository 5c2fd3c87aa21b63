namespace Borlex.Platform;

/// <summary>The attribution service's keys as a server may send them.</summary>
public sealed class AttributionSettings
{
    [JsonProperty("dev_key")] public string? DevKey { get; init; }

    [JsonProperty("app_d")] public string? AppId { get; init; }
}
