namespace Borlex.Gameplay;

[JsonObject(MemberSerialization.OptIn)]
public sealed class BulletSnapshot
{
    [JsonProperty("dmg")] public int Damage { get; set; }

    /// <summary>Only for a bullet that flies on its own speed; null for the others.</summary>
    [JsonProperty("v")] public float[]? Velocity { get; set; }

    /// <summary>0 for a collider that is no circle.</summary>
    [JsonProperty("r")] public float ColliderRadius { get; set; }

    [JsonProperty("pos")] public float[] Position { get; set; } = [0f, 0f];
}
