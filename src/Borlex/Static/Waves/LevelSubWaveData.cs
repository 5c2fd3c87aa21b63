namespace Borlex.Static;

/// <summary>A stream of enemies during part of a wave.</summary>
public sealed class LevelSubWaveData
{
    [JsonProperty("type")] public PatternSubWaveType Type { get; init; }
    [JsonProperty("bigWave")] public bool IsBigWave { get; init; }

    /// <summary>Scales the speed of every unit, in any kind of sub-wave.</summary>
    [JsonProperty("bigWaveSpeedMultiplier")] public float bigWaveSpeedMultiplier { get; init; }

    [JsonProperty("bigWaveHpMultiplier")] public float bigWaveHpMultiplier { get; init; }
    [JsonProperty("bigWaveDmgMultiplier")] public float bigWaveDmgMultiplier { get; init; }

    /// <summary>The spawn period in seconds of the wave timer; -1 is every second.</summary>
    [JsonProperty("time")] public int Time { get; init; }

    [JsonProperty("starttime")] public float StartTime { get; init; }
    [JsonProperty("duration")] public float Duration { get; init; }

    /// <summary>The most units of this sub-wave alive at once.</summary>
    [JsonProperty("maxcount")] public int MaxCount { get; init; }

    [JsonProperty("enemies")] public LevelWaveEnemy[] Units { get; init; } = [];
    [JsonProperty("exp")] public int Exp { get; init; }

    /// <summary>The percent of spawned units that carry the experience.</summary>
    [JsonProperty("expProb")] public int ExpProb { get; init; }

    [JsonProperty("heal")] public int HealProb { get; init; }
    [JsonProperty("bonus")] public int BonusProb { get; init; }
}
