/*
 * Carries a value and a two-number position to JSON under short keys.
 */
namespace Borlex.Gameplay;

[JsonObject(MemberSerialization.OptIn)]
public sealed class ExpSnapshot
{
    [JsonProperty("val")] public int ExpVal { get; set; }
    [JsonProperty("pos")] public float[] Position { get; set; } = [0f, 0f];
}
