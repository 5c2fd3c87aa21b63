/*
 * Builds its own unit copies and weights from the sub-wave's data, then spawns on the wave's
 * ticks. OnTimer checks the time window, counts out the period and calls GenerateUnits, which
 * subclasses fill in with CreateUnit, before rolling for bonuses.
 */
namespace Borlex.Gameplay;

/// <summary>A stream of enemies that spawns at its own period during a part of a wave.</summary>
public abstract class SubWaveAbstract
{
    private const float PERCENT = 100;

    private readonly List<UnitSettings> _units = [];
    /// <summary>
    /// Parallel to _units: an entry goes into both lists or neither, so each weight stays with its
    /// unit.
    /// </summary>
    private readonly List<float> _weights = [];
    private long timeParentWaveStart;
    private long time;

    protected SubWaveAbstract(WavesControllerNew controller, LevelSubWaveData data)
    {
        (Controller, Data) = (controller, data);
        foreach (var entry in data.Units)
        {
            // Cloned because the speed change below would otherwise reach the roster's unit, which
            // other sub-waves of the wave also read.
            if (controller.GetUnitSettingsByIndex(entry.EnemyId)?.Clone() is not { } unit)
            {
                GameLogger.Error($"The roster has no place {entry.EnemyId}");
                continue;
            }

            unit.SetMoveSpeed(unit.MoveSpeedWithoutKoef * data.bigWaveSpeedMultiplier);
            _units.Add(unit);
            _weights.Add(entry.Weight);
        }
    }

    public LevelSubWaveData Data { get; }
    public bool IsBonusGenerated { get; private set; }
    public bool IsActive => Data.StartTime <= timeParentWaveStart && timeParentWaveStart <= Data.StartTime + Data.Duration;

    protected WavesControllerNew Controller { get; }

    public void OnTimer(long waveTime)
    {
        timeParentWaveStart = waveTime;
        // The period advances only on active ticks: with StartTime 10 and Time 3, units come at
        // 12, 15 and so on.
        if (!IsActive || _units.Count == 0 || ++time < Data.Time)
            return;

        time = 0;
        GenerateUnits();
        GenerateBonus();
    }

    protected abstract void GenerateUnits();

    /// <summary>Spawns one of the sub-wave's enemies, drawn by weight.</summary>
    protected Promise<EnemyView> CreateUnit(Vector2Int cell) => Controller.Playfield.EnemyFactory
        .CreateEnemy(_units.GetRandomWeightedElement(_weights), cell)
        .Tap(enemy => enemy.Settings.KillExp = Rng.Value <= Data.ExpProb / PERCENT ? Data.Exp : 0);

    private void GenerateBonus()
    {
        var resources = Controller.Playfield.ResourcesController;
        if (Rng.Value <= Data.HealProb / PERCENT)
            resources.SpawnResourceView(ResourceBonusType.HEALTH, null);
        if (IsBonusGenerated)
            return;

        // Set before the roll, so a failed roll also uses up the sub-wave's single chance, while
        // health is rolled every period.
        IsBonusGenerated = true;
        if (Rng.Value <= Game.Settings.BonusPerSubWaveProb)
            resources.SpawnResourceView(UnitSettings.Bonuses.RandomElement(), null);
    }
}
