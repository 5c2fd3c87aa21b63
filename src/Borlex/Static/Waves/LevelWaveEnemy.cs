namespace Borlex.Static;

/// <summary>A weighted choice of a sub-wave.</summary>
public sealed class LevelWaveEnemy
{
    /// <summary>A place in the map's roster, counted from 1.</summary>
    [JsonProperty("id")] public int EnemyId { get; init; }

    [JsonProperty("weight")] public float Weight { get; init; }
}
