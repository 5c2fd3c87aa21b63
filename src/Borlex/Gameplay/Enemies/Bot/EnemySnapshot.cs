namespace Borlex.Gameplay;

[JsonObject(MemberSerialization.OptIn)]
public sealed class EnemySnapshot
{
    [JsonProperty("hp")] public int HP { get; set; }

    /// <summary>Of the first attack.</summary>
    [JsonProperty("dmg")] public int Damage { get; set; }

    [JsonProperty("v")] public float[] Velocity { get; set; } = [0f, 0f];

    /// <summary>0.5 for a collider that is no circle.</summary>
    [JsonProperty("r")] public float ColliderRadius { get; set; }

    [JsonProperty("pos")] public float[] Position { get; set; } = [0f, 0f];
}
