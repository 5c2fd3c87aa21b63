namespace Borlex.Static;

/// <summary>An account level.</summary>
public sealed class GlobalPlayerLevel : StaticCollectionItem
{
    /// <summary>The experience needed to leave this level.</summary>
    [JsonProperty("exp")] public int Exp { get; init; }

    /// <summary>Granted on leaving this level.</summary>
    [JsonProperty("reward")] public ItemCount[] Reward { get; init; } = [];
}
