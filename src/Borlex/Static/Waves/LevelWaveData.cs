namespace Borlex.Static;

/// <summary>A wave of the list format, which the challenges run on: enemy kinds with counts, spawned over a time.</summary>
public sealed class LevelWaveData : StaticCollectionItemCode
{
    private const float SHORTEST_DELAY = 1f / 60;

    private int? _unitsCount;

    [JsonProperty("map_id")] public int MapId { get; init; }
    [JsonProperty("type")] public LevelWaveEnemyGenerationType GenerationType { get; init; }
    [JsonProperty("pattern_id")] public int PatternId { get; init; }

    /// <summary>The experience that each of this wave's player levels needs.</summary>
    [JsonProperty("plevel_exp")] public int PlayerLevelExp { get; init; }

    [JsonProperty("plevels")] public int PlayerLevelsNeedCount { get; init; }
    [JsonProperty("w_index")] public int WaveIndex { get; init; }

    /// <summary>Seconds over which the units spawn.</summary>
    [JsonProperty("wtm")] public float Time { get; init; }

    [JsonProperty("camera_dist")] public float CameraDistance { get; init; }
    [JsonProperty("units")] public List<LevelUnitCount> Units { get; set; } = [];
    [JsonProperty("bombs")] public int BombsCount { get; init; }
    [JsonProperty("heals")] public int HealsCount { get; init; }
    [JsonProperty("money_small")] public int MoneySmallCount { get; init; }
    [JsonProperty("money_big")] public int MoneyBigCount { get; init; }
    [JsonProperty("collectors")] public int CollectorsCount { get; init; }

    /// <summary>Seconds over which the floor loses its outer ring.</summary>
    [JsonProperty("destroy_time")] public float DestroyTilesTime { get; init; }

    [JsonProperty("exp_total")] public int TotalExpCountInResourcesBlocks { get; init; }
    [JsonProperty("exp_cap")] public int ExpCap { get; init; }

    public int UnitsCount => _unitsCount ??= Units.Sum(entry => entry.Count);
    public bool IsBossFight => Units.Exists(entry => entry.Unit is { IsBoss: true });
    public bool IsMiniBoss => Units.Exists(entry => entry.Unit is { IsMiniBoss: true });
    public PatternType Type => IsBossFight ? PatternType.BOSS : PatternType.DEFAULT;

    public int GetBoostCountByType(ResourceBonusType type) => type switch
    {
        ResourceBonusType.BOMB => BombsCount,
        ResourceBonusType.HEALTH => HealsCount,
        ResourceBonusType.COLLECTOR => CollectorsCount,
        ResourceBonusType.MONEY_SMALL => MoneySmallCount,
        ResourceBonusType.MONEY_BIG => MoneyBigCount,
        _ => 0,
    };

    /// <summary>The pause before the next spawn; ticks count from 1.</summary>
    public float DelayTime(int tick) =>
        GenerationType == LevelWaveEnemyGenerationType.INCREASING ? DelayTimeIncreasing(tick) : DelayTimeCommon(tick);

    public float DelayTimeCommon(int tick) => UnitsCount > 0 ? Time / UnitsCount : 0;

    /// <summary>The pauses shrink linearly to one frame and add up to the wave's time.</summary>
    public float DelayTimeIncreasing(int tick)
    {
        if (UnitsCount < 2)
            return 0;

        var first = 2 * Time / UnitsCount - SHORTEST_DELAY;
        return first + (tick - 1) * (SHORTEST_DELAY - first) / (UnitsCount - 1);
    }

    public LevelWaveData Clone()
    {
        var copy = (LevelWaveData)MemberwiseClone();
        copy.Units = Units.ConvertAll(entry => entry.Clone());
        return copy;
    }
}
