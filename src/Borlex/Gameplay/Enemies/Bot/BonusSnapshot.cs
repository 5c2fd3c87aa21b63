/*
 * Records one pickup for JSON, writing only the members marked with JsonProperty.
 */
namespace Borlex.Gameplay;

[JsonObject(MemberSerialization.OptIn)]
public sealed class BonusSnapshot
{
    [JsonProperty("t")] public BonusSnapshotType Type { get; set; }
    [JsonProperty("pos")] public float[] Position { get; set; } = [0f, 0f];
}
