using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

/// <summary>A running wave of the list format: a shuffled queue of units that are spawned one by one.</summary>
public abstract class AbstractLevelWave
{
    private readonly SpawnCellSearch _spawnCells;

    protected AbstractLevelWave(PlayfieldWavesControllerBase controller, LevelWaveData data)
    {
        (Controller, Data) = (controller, data);
        Units = data.Units.SelectMany(entry => Enumerable.Repeat(entry.Unit, entry.Count)).OfType<UnitSettings>().ToList().Shuffle();
        _spawnCells = new SpawnCellSearch(maxVar: 1, controller.tryAddPosition);
    }

    public LevelWaveData Data { get; }

    /// <summary>The units that are still to come.</summary>
    public List<UnitSettings> Units { get; }

    /// <summary>Seconds for which the wave has been played.</summary>
    public float WaveTime { get; private set; }

    public bool IsActive { get; private set; }
    public bool IsAvailable => true;

    protected PlayfieldWavesControllerBase Controller { get; }

    /// <summary>Waves that run inside this one.</summary>
    protected AbstractLevelWave[] subWaves { get; init; } = [];

    public void Start()
    {
        if (IsActive)
            return;

        IsActive = true;
        GenerateMonsters();
    }

    public void Update(float deltaTime)
    {
        WaveTime += deltaTime;
        foreach (var subWave in subWaves)
        {
            subWave.Start();
            subWave.Update(deltaTime);
        }
    }

    public virtual bool TryGetNextUnit([NotNullWhen(true)] out UnitSettings? unit) => (unit = Units.Shift()) != null;

    /// <summary>Like the controller's spawn cells, but only the outermost of each line.</summary>
    public List<Vector2Int> GetAvailablePointsToGenerate(PlayfieldView playfield, int delta) =>
        _spawnCells.Find(playfield.TilesVisibilityController, delta);

    protected abstract void GenerateMonsters();
}
