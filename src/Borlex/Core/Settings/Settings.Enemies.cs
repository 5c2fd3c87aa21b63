namespace Borlex.Core;

public sealed partial class Settings
{
    /// <summary>Scales the hit points of enemies that other enemies spawn.</summary>
    [JsonProperty("generated_enemy_koef")] public float GeneratedEnemyKoef { get; set; } = 2;

    [JsonProperty("move_koef")] public float MoveKoef { get; set; } = 0.7f;
    [JsonProperty("delta_tile_to_generate")] public int DEFAULT_DELTA_TILE_TO_GENERATE { get; set; } = -3;
    [JsonProperty("check_visibility_time")] public int CheckVisibilityTime { get; set; } = 2;

    /// <summary>The most hit and death effects that run at once.</summary>
    [JsonProperty("enemy_die_count_max")] public int EnemyDieCountMax { get; set; } = int.MaxValue;

    [JsonProperty("bonus_per_subwave_prob")] public float BonusPerSubWaveProb { get; set; } = 0.15f;
    [JsonProperty("boss_marker_time")] public float BossMarkerTime { get; set; } = 3;
    [JsonProperty("move_player_from_boss_marker")] public float MovePlayerFromBossMarker { get; set; }
    [JsonProperty("boss_arena_margin")] public int BossArenaPadding { get; set; } = 3;
    [JsonProperty("boss_area_spawn_delay")] public float BossArenaSpawnDelay { get; set; } = 0.5f;
    [JsonProperty("boss_area_border_delay")] public float BossArenaBorderDelay { get; set; } = 0.025f;
    [JsonProperty("min_tp_threshold")] public float MinTPDistance { get; set; } = 5;
    [JsonProperty("unit_voice_delay")] public float EnemySpawnVoiceDelay { get; set; } = 1;

    /// <summary>The shares of its life at which a boss speaks.</summary>
    [JsonProperty("unit_fight_voice_1")] public float[] EnemyFightVoiceThrs { get; set; } = [0.7f, 0.4f];

    /// <summary>By wave index, for the waves that name no factor of their own.</summary>
    public float[] DefaultEnemyHealthScalingPerWave { get; } =
        [1, 1.15f, 1.35f, 1.8f, 2.1f, 2.3f, 2.5f, 2.65f, 2.8f, 2.95f, 3.1f, 3.25f, 3.4f, 3.55f, 3.7f];
}
