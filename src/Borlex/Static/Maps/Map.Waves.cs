/*
 * Supplies a map's enemy waves and the figures derived from them. Waves filters the shared wave
 * catalogue by PatternId once and keeps the list; challenge experience, camera distances and total
 * time are computed from it on first read and kept too. CreateWaves copies that list, finds each
 * entry's enemy through GetRosterEntry and scales a clone of it to the player's recorded strength.
 * The static data must be loaded before Waves is read, and the user as well before CreateWaves is
 * called.
 */
namespace Borlex.Static;

public sealed partial class Map
{
    private const int FIRST_MINI_BOSS_ID = 100;
    private const int FIRST_BOSS_ID = 1000;
    private const int COMMON_ROSTER_SIZE = 10;

    /// <summary>
    /// Covers player levels 1 to 99: entry 0 holds the 5 for level 1, entry 98 the 3640 for level
    /// 99.
    /// </summary>
    private readonly List<int> _expForLevelsForMainChapters =
    [
        5, 10, 20, 30, 40, 50, 60, 70, 80, 90,
        100, 110, 120, 130, 140, 150, 160, 180, 200, 220,
        240, 260, 280, 300, 320, 340, 360, 380, 400, 430,
        460, 490, 510, 540, 570, 600, 630, 660, 690, 720,
        750, 780, 810, 840, 870, 900, 940, 980, 1020, 1060,
        1100, 1140, 1180, 1220, 1260, 1300, 1340, 1380, 1420, 1460,
        1500, 1550, 1600, 1650, 1700, 1750, 1800, 1850, 1900, 1950,
        2000, 2050, 2100, 2150, 2200, 2260, 2320, 2380, 2440, 2500,
        2560, 2620, 2680, 2740, 2800, 2860, 2920, 2980, 3040, 3100,
        3160, 3220, 3280, 3340, 3400, 3460, 3520, 3580, 3640,
    ];

    private List<LevelWaveData>? _waves;
    /// <summary>
    /// Holds one entry per level: a wave with PlayerLevelExp 20 and PlayerLevelsNeedCount 3 adds
    /// 20, 20, 20.
    /// </summary>
    private List<int>? _expForChallengeLevels;
    private float? _maxCameraDistance;
    private float? _minCameraDistance;
    private float? _totalTime;

    /// <summary>Entry i is the experience that a run needs for player level i + 1.</summary>
    public List<int> ExpForLevels => IsMainChapter
        ? _expForLevelsForMainChapters
        : _expForChallengeLevels ??= [.. Waves.SelectMany(wave => Enumerable.Repeat(wave.PlayerLevelExp, wave.PlayerLevelsNeedCount))];

    public float MaxCameraDistance => _maxCameraDistance ??= CameraDistances.Max();
    public float MinCameraDistance => _minCameraDistance ??= CameraDistances.Min();
    public float TotalTime => _totalTime ??= TimeToStart + Waves.Sum(wave => wave.Time);

    /// <summary>The design records of the map's list-format waves.</summary>
    internal List<LevelWaveData> Waves => _waves ??=
        [.. Game.Static.WavePatterns.All.Values.Where(wave => wave.PatternId == PatternId).OrderBy(wave => wave.WaveIndex)];

    /// <summary>
    /// DefaultIfEmpty yields a single 0 for a map without waves, where Max and Min would otherwise
    /// throw.
    /// </summary>
    private IEnumerable<float> CameraDistances => Waves.Select(wave => wave.CameraDistance).DefaultIfEmpty();

    public void ClearWavesCache() => _waves = null;

    /// <summary>
    /// Matches on the map's Id, where Waves matches on PatternId, and filters the catalogue anew on
    /// each call.
    /// </summary>
    public LevelWavePatternData[] GetWavePatterns() =>
        [.. Game.Static.WavePatternsNew.All.Values.Where(wave => wave.PatternId == Id).OrderBy(wave => wave.WaveIndex)];

    /// <summary>Fresh copies of the list-format waves, with enemies scaled to the player's strength at the first try.</summary>
    public List<LevelWaveData> CreateWaves()
    {
        var (level, challenge) = (Game.User.LevelData, Game.User.Challenge);
        var (hp, attack, armor) = IsMainChapter
            ? (level.MaxPlayerHpOnFirstPlay, level.MaxPlayerAttackOnFirstPlay, level.MaxPlayerArmorOnFirstPlay)
            : (challenge.MaxPlayerHpOnFirstPlay, challenge.MaxPlayerAttackOnFirstPlay, challenge.MaxPlayerArmorOnFirstPlay);

        var waves = Waves.ConvertAll(wave => wave.Clone());
        foreach (var entry in waves.SelectMany(wave => wave.Units))
        {
            // A place past the end of the roster and an entry whose unit is unknown both stop
            // here.
            if (GetRosterEntry(entry.UnitId) is not { Unit: { } definition } roster)
                throw new InvalidOperationException($"The roster of map {Id} has no place for unit {entry.UnitId}");

            // Cloned for each wave entry, because the roster shares one definition while the
            // experience for a kill comes from the entry.
            var unit = definition.Clone();
            // The values cross over: health follows the player's attack, damage the player's
            // health and armor.
            unit.HP = unit.GetRealEnemyHP(attack, roster.AttackKoef);
            unit.CollideAttack = unit.GetRealEnemyAttack(hp, armor, roster.HPKoef);
            unit.KillExp = entry.Exp;
            unit.BonusResourceDrop = roster.BonusResourceDrop;
            // Has to follow the scaling of CollideAttack, since guns deal the same damage as
            // contact.
            foreach (var gun in unit.Attacks)
                gun?.Damage = unit.CollideAttack;

            entry.SetUnit(unit);
        }

        return waves;
    }

    /// <summary>The range of a wave's unit id picks the kind of roster entry, and its last digits the place among that kind.</summary>
    internal MapUnitData? GetRosterEntry(int waveUnitId)
    {
        var (kind, period) = waveUnitId switch
        {
            >= FIRST_BOSS_ID => (EnemyType.Boss, FIRST_BOSS_ID),
            >= FIRST_MINI_BOSS_ID => (EnemyType.MiniBoss, FIRST_MINI_BOSS_ID),
            _ => (EnemyType.Common, COMMON_ROSTER_SIZE),
        };

        // Places count from 1 and wrap within a range: ids 3 and 13 both give the third common
        // entry, 102 the second mini-boss, 1001 the first boss. Entries without a unit count as
        // common. A place that does not exist, as for id 0, gives null.
        return Units.Where(entry => (entry.Unit is { IsElite: true } elite ? elite.EnemyType : EnemyType.Common) == kind)
            .ElementAtOrDefault((waveUnitId - 1) % period);
    }
}
