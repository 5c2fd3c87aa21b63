/*
 * Describes one level of each ability that needs more than the common value and quality. The
 * classes hold data only: JSON fills them while an ability record is read, and AbilityType decides
 * which class belongs to which code. Cooldown and volley levels form a small hierarchy, so shared
 * keys are declared once. The quoted keys are the contract with the data; a number missing there
 * stays 0.
 */
namespace Borlex.Static;

/// <summary>A level of an ability that acts at intervals.</summary>
public class AbilityLevelCooldown : AbilityLevel
{
    [JsonProperty("cooldown")] public float Cooldown { get; init; }
}

/// <summary>A level of an ability that sends out several things at intervals.</summary>
public abstract class AbilityLevelVolley : AbilityLevelCooldown
{
    /// <summary>
    /// Inherited by the volley classes below, so changing this key affects all of them at once.
    /// </summary>
    [JsonProperty("cnt")] public int Count { get; init; }
}

/// <summary>
/// Serves both tile filling codes, "fill_with_tiles" and "fill_with_tiles_black".
/// </summary>
public sealed class AbilityLevelFillTiles : AbilityLevel
{
    /// <summary>
    /// Stays null when the level names no prefab, so readers must check it.
    /// </summary>
    [JsonProperty("tile_prefab")] public string? TileTemplate { get; init; }
}

public sealed class AbilityLevelTileDamageEffect : AbilityLevel
{
    [JsonProperty("time")] public float Time { get; init; }
}

public sealed class AbilityLevelAllRangeIncrease : AbilityLevel
{
    /// <summary>
    /// The key "camera" fills an added distance here, but a minimum distance in the classes that
    /// implement IAbilityCameraAffected. The two are not interchangeable.
    /// </summary>
    [JsonProperty("camera")] public float AddCameraDistance { get; init; }
}

public sealed class AbilityLevelForceField : AbilityLevel, IAbilityCameraAffected
{
    [JsonProperty("interval")] public float Interval { get; init; }
    /// <summary>
    /// The key is "size" although the property is a radius. The rocket and the molotov do the same,
    /// while the hammer and the meteorite use "radius".
    /// </summary>
    [JsonProperty("size")] public float Radius { get; init; }
    [JsonProperty("speed_mult")] public float SpeedFactor { get; init; }
    [JsonProperty("camera")] public float MinCameraDistance { get; init; }
}

public sealed class AbilityLevelHammer : AbilityLevelCooldown
{
    /// <summary>
    /// The spelling of the key must match the data, so correcting it here alone would leave the
    /// property at 0.
    /// </summary>
    [JsonProperty("stan_time")] public float StanTime { get; init; }
    [JsonProperty("radius")] public float Radius { get; init; }
}

public sealed class AbilityLevelCircle : AbilityLevelVolley, IAbilityCameraAffected
{
    [JsonProperty("active_time")] public float ActiveTime { get; init; }
    [JsonProperty("size")] public float Size { get; init; }
    [JsonProperty("speed")] public float Speed { get; init; }
    /// <summary>
    /// Independent of Size: this class reads both "size" and "radius", so neither key can stand in
    /// for the other.
    /// </summary>
    [JsonProperty("radius")] public float Radius { get; init; }
    [JsonProperty("force")] public float Force { get; init; }
    [JsonProperty("camera")] public float MinCameraDistance { get; init; }
}

public sealed class AbilityLevelBoomerang : AbilityLevelVolley
{
    [JsonProperty("size")] public float Size { get; init; }
    [JsonProperty("speed")] public float Speed { get; init; }
    [JsonProperty("delta_speed")] public float DeltaSpeed { get; init; }
    [JsonProperty("force")] public float Force { get; init; }
}

public sealed class AbilityLevelRocket : AbilityLevelVolley
{
    [JsonProperty("speed")] public float Speed { get; init; }
    [JsonProperty("size")] public float Radius { get; init; }
    /// <summary>
    /// A whole number, unlike the speeds and sizes around it.
    /// </summary>
    [JsonProperty("col_cnt")] public int CollisionsCountToExplode { get; init; }
    [JsonProperty("force")] public float Force { get; init; }
}

public sealed class AbilityLevelFireball : AbilityLevelVolley
{
    [JsonProperty("speed")] public float Speed { get; init; }
    [JsonProperty("size")] public float Size { get; init; }
    [JsonProperty("active_time")] public float ActiveTime { get; init; }
}

public sealed class AbilityLevelMeteorite : AbilityLevelVolley
{
    [JsonProperty("radius")] public float Radius { get; init; }
    [JsonProperty("force")] public float Force { get; init; }
}

public sealed class AbilityLevelLightning : AbilityLevelVolley
{
    [JsonProperty("units")] public int Units { get; init; }
    [JsonProperty("radius")] public float Radius { get; init; }
}

public sealed class AbilityLevelMolotov : AbilityLevelVolley, IAbilityCameraAffected
{
    [JsonProperty("active_time")] public float ActiveTime { get; init; }
    [JsonProperty("interval")] public float Interval { get; init; }
    /// <summary>
    /// The short keys "t_time" and "t_dist" belong to the throw; the time the effect stays active
    /// is read separately from "active_time".
    /// </summary>
    [JsonProperty("t_time")] public float FlyDuration { get; init; }
    [JsonProperty("t_dist")] public float ThrowDistance { get; init; }
    [JsonProperty("size")] public float Radius { get; init; }
    [JsonProperty("to_player_speed")] public float SpeedToPlayer { get; init; }
    [JsonProperty("bullet_scale")] public float BulletScale { get; init; }
    [JsonProperty("camera")] public float MinCameraDistance { get; init; }
}

public sealed class AbilityLevelMissiles : AbilityLevelVolley
{
    [JsonProperty("active_time")] public float ActiveTime { get; init; }
    [JsonProperty("radius")] public float Radius { get; init; }
    /// <summary>
    /// Read from "radius_expl" and kept apart from "radius", so a level with radius 5 and no
    /// "radius_expl" has 0 here.
    /// </summary>
    [JsonProperty("radius_expl")] public float ExplodionRadius { get; init; }
    [JsonProperty("delta_angle")] public float DeltaAngle { get; init; }
    [JsonProperty("offset")] public float AimOffset { get; init; }
}
