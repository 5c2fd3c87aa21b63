/*
 * Describes the JSON records of map hazards. MapAbilityData<T> fixes the type of a record's level
 * array, and the level types add their own numbers to what AbilityLevelCooldown carries. They only
 * hold values; a level is reached through the GetLevel that the record inherits.
 */
namespace Borlex.Static;

/// <summary>The records and level types of map hazards.</summary>
public static class MapAbilities
{
    public sealed class MapAbilityData<T> : PlayerAbilityData<T> where T : MapAbilityLevel;

    public class MapAbilityLevel : AbilityLevelCooldown;

    public sealed class MapAbilityTimeLevel : MapAbilityLevel
    {
        [JsonProperty("interval")] public float Interval { get; init; }
        [JsonProperty("active_time")] public float ActiveTime { get; init; }
    }

    public sealed class MapAbilityInertiaLevel : MapAbilityLevel
    {
        [JsonProperty("dec")] public float Deceleration { get; init; }
        [JsonProperty("rot")] public float RotationLerp { get; init; }
    }

    public sealed class MapAbilityMotionLevel : MapAbilityLevel
    {
        [JsonProperty("start_wait")] public float StartWaitTime { get; init; }
    }

    public sealed class MapAbilityTumbleweed : MapAbilityLevel
    {
        [JsonProperty("delay")] public float Delay { get; init; }
        [JsonProperty("speed")] public float Speed { get; init; }
    }

    /// <summary>A hazard that hurts within a radius for a time.</summary>
    public abstract class MapAbilityZoneLevel : MapAbilityLevel
    {
        [JsonProperty("radius")] public float Radius { get; init; }
        [JsonProperty("time")] public float totalDamagingTime { get; init; }
    }

    /// <summary>
    /// The three zone types add no fields, but the type itself tells the hazards apart: GetLevel
    /// casts with "as", so asking a radiation record for a MapAbilityVirusLevel gives null. Merging
    /// them would lose that distinction.
    /// </summary>
    public sealed class MapAbilityRadiationLevel : MapAbilityZoneLevel;

    public sealed class MapAbilityElectroLevel : MapAbilityZoneLevel;

    public sealed class MapAbilityVirusLevel : MapAbilityZoneLevel;
}
