/*
 * Holds the tuning values of a run: the player's movement and hits, revival, ability limits, hints
 * and the camera. Json.NET fills the properties by the names in the attributes, so those names are
 * the contract with the data, and the C# names can change without touching it. A key that is
 * absent leaves the initialiser in place, or zero where there is none.
 */
namespace Borlex.Core;

public sealed partial class Settings
{
    [JsonProperty("player_char_start")] public OrderedDictionary<string, ObjectCnt<int>> PlayerCharacteristicsStart { get; set; } = [];

    /// <summary>How far the recorded strength of a first try leans towards the most that the player could have.</summary>
    [JsonProperty("player_char_koef")] public float MaxCharKoef { get; set; } = 0.5f;

    /// <summary>The least time between two hits that the player takes.</summary>
    [JsonProperty("player_attack_interval")] public float PlayerAttackInterval { get; set; }

    /// <summary>
    /// From here to WaterSpeedFactor there are no initialisers, so a key left out of the data gives
    /// 0 and not a workable default.
    /// </summary>
    [JsonProperty("player_bullet_speed")] public float PlayerBulletSpeed { get; set; }
    [JsonProperty("player_max_speed")] public float PlayerMaxSpeed { get; set; }
    [JsonProperty("player_mass")] public float PlayerMass { get; set; }
    [JsonProperty("player_bounce_force")] public float PlayerBounceForce { get; set; }
    [JsonProperty("player_bounce_time")] public float PlayerBounceTime { get; set; }
    [JsonProperty("player_max_angle_to_normal")] public float PlayerMaxAngleToNormal { get; set; }
    [JsonProperty("water_speed_factor")] public float WaterSpeedFactor { get; set; }
    /// <summary>
    /// Unlike its neighbours it has a fallback, so leaving out the key gives 0.03 and not 0.
    /// </summary>
    [JsonProperty("speed_inercia_f")] public float SpeedInerciaKoef { get; set; } = 0.03f;
    [JsonProperty("player_base_scale")] public float PlayerBaseScale { get; set; }
    [JsonProperty("player_max_scale")] public float PlayerMaxScale { get; set; }
    [JsonProperty("exp_base_scale")] public float ExpBaseScale { get; set; }
    [JsonProperty("exp_max_scale")] public float ExpMaxScale { get; set; }
    [JsonProperty("crit_damage_koef")] public float CritKoef { get; set; }
    [JsonProperty("immortality_time_after_revival")] public int ImmortalityTimeAfterRevival { get; set; }
    [JsonProperty("stop_monster_generation_time_after_revival")] public int StopMonsterGenerationTimeAfterRevival { get; set; }

    /// <summary>By the number of active abilities held: how many active ones a level-up offers.</summary>
    [JsonProperty("abilities_active_count")] public List<ObjectCnt<int>> AbilitiesActiveCount { get; set; } = [];

    /// <summary>
    /// A single number for the whole run, unlike the lists around it, which are looked up by a
    /// count.
    /// </summary>
    [JsonProperty("abilities_slots_count")] public int MaxAbilitiesSlots { get; set; } = 6;

    /// <summary>The highest ability level, by the number of bosses defeated.</summary>
    [JsonProperty("boss_ability_max_count")] public List<ObjectCnt<int>> BossAbilityMaxLevels { get; set; } = [];

    [JsonProperty("equip_hint_delay")] public float EquipmentHintDelay { get; set; } = 0.3f;
    [JsonProperty("map_hint_time")] public float MapHintTime { get; set; } = 3;
    /// <summary>
    /// Zero unless the data sets it, whereas the two hint times above have working defaults.
    /// </summary>
    [JsonProperty("time_between_map_hints")] public long TimeBetweenMapHints { get; set; }
    [JsonProperty("fps_send_interval")] public float FPSSendInterval { get; set; } = 60;
    [JsonProperty("camera_size")] public float CameraSize { get; set; }

    /// <summary>
    /// The count of defeated bosses is the index, and past the end the last entry goes on applying:
    /// with counts 3, 4 and 5, no boss gives 3, two give 5 and seven still give 5. When there is no
    /// entry, the result is int.MinValue, which is below any level, so callers must not treat it as
    /// "no limit".
    /// </summary>
    public int GetMaxAbilityLevelForBoss(int bossDefeated) => AtOrLast(BossAbilityMaxLevels, bossDefeated)?.Count ?? int.MinValue;
}
