/*
 * Holds the settings of a gun as read from JSON and derives a few values from them. The setters
 * are public, so Clone supplies a copy that can be altered without touching the source.
 * GetAbilitiesCount turns an ability type into an id through the global catalogue, then counts
 * that id in the gun's own list.
 */
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>One gun of a unit.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UnitAttackSettings
{
    private const float BULLET_GAP_PER_SPEED = 5;

    [JsonProperty("time_between_bullets", DefaultValueHandling = Ignore)] internal float _timeBetweenBullets;
    /// <summary>
    /// Repeated ids matter: with 7, 7, 9, the ability whose id is 7 counts twice. A null or empty
    /// list counts as 0.
    /// </summary>
    [JsonProperty("abilities", DefaultValueHandling = Ignore)] internal int[]? abilitiesIds;

    [JsonProperty("damage", DefaultValueHandling = Ignore)] public int Damage { get; set; }
    [JsonProperty("attack_timeout", DefaultValueHandling = Ignore)] public float AttackTimeoutStart { get; set; }

    /// <summary>How much the pause shrinks after each shot.</summary>
    [JsonProperty("attack_timeout_dec", DefaultValueHandling = Ignore)] public float AttackTimeoutDec { get; set; }

    [JsonProperty("attack_timeout_min", DefaultValueHandling = Ignore)] public float AttackTimeoutMin { get; set; }
    [JsonProperty("bullet_speed", DefaultValueHandling = Ignore)] public float BulletSpeed { get; set; }
    [JsonProperty("bullet_angle_speed", DefaultValueHandling = Ignore)] public float BulletAngleSpeed { get; set; }
    [JsonProperty("bullet_turn_radius", DefaultValueHandling = Ignore)] public float BulletTurningRadius { get; set; }
    [JsonProperty("attack_range", DefaultValueHandling = Ignore)] public float AttackRange { get; set; }

    [JsonProperty("bullet_through_all", DefaultValueHandling = Ignore), JsonConverter(typeof(BoolConverter))]
    public bool BulletThroughAll { get; set; }

    [JsonProperty("follow_range", DefaultValueHandling = Ignore)] public float BulletFollowToPlayerRange { get; set; }

    [JsonProperty("wait_previous", DefaultValueHandling = Ignore), JsonConverter(typeof(BoolConverter))]
    public bool WaitEndPreviousShot { get; set; }

    [JsonProperty("max_lifetime", DefaultValueHandling = Ignore)] public float BulletLifeTime { get; set; }
    [JsonProperty("hit_zone_size", DefaultValueHandling = Ignore)] public float HitZoneSize { get; set; }
    [JsonProperty("hit_zone_time", DefaultValueHandling = Ignore)] public float HitZoneTime { get; set; }

    /// <summary>
    /// A gap that is absent, zero or negative falls back to the bullet speed: speed 2 gives 2 * 5 =
    /// 10. It is worked out at each read, so it follows a changed BulletSpeed.
    /// </summary>
    public float TimeBetweenBullets => _timeBetweenBullets > 0 ? _timeBetweenBullets : BulletSpeed * BULLET_GAP_PER_SPEED;
    /// <summary>
    /// Needs both values: a size of 3 with a time of 0 is no zone.
    /// </summary>
    public bool HasHitZone => HitZoneSize > 0 && HitZoneTime > 0;

    /// <summary>How often the gun lists an attack ability: one listed twice acts twice.</summary>
    public int GetAbilitiesCount(string abilityType) =>
        abilitiesIds is { Length: > 0 } ? abilitiesIds.AsSpan().Count(Game.Static?.Abilities?.GetByType(abilityType)?.Id ?? 0) : 0;

    public UnitAttackSettings Clone()
    {
        var copy = (UnitAttackSettings)MemberwiseClone();
        // MemberwiseClone leaves both objects pointing at one array, so the ids are copied as
        // well; null stays null.
        copy.abilitiesIds = abilitiesIds?.ToArray();
        return copy;
    }
}
