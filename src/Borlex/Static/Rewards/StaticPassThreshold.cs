namespace Borlex.Static;

/// <summary>What one rank of a pass gives at one level.</summary>
public sealed class StaticPassThreshold
{
    [JsonProperty("rwrd")] public ItemCount[] Reward { get; init; } = [];
}
