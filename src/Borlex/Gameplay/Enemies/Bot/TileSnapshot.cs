namespace Borlex.Gameplay;

[JsonObject(MemberSerialization.OptIn)]
public sealed class TileSnapshot
{
    [JsonProperty("t")] public TileSnapshotType Type { get; set; }
    [JsonProperty("pos")] public int[] Position { get; set; } = [0, 0];

    /// <summary>The lives left; 0 for a tile that cannot be broken.</summary>
    [JsonProperty("hp")] public int HP { get; set; }
}
