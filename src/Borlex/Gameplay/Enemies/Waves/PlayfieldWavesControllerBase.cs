namespace Borlex.Gameplay;

/// <summary>What the waves of chapters and challenges share: a one-second clock, spawn cells, the list of waves and boss fights.</summary>
public abstract partial class PlayfieldWavesControllerBase : Component
{
    private const int SPAWN_CELLS_PER_LINE_END = 3;

    /// <summary>The kinds of bonus that a challenge's wave may put down, in that order.</summary>
    protected static readonly IReadOnlyList<ResourceBonusType> _availableBonuses =
    [
        ResourceBonusType.BOMB, ResourceBonusType.HEALTH, ResourceBonusType.MONEY_SMALL, ResourceBonusType.MONEY_BIG,
        ResourceBonusType.COLLECTOR,
    ];

    /// <summary>The bonuses that a challenge has put down so far.</summary>
    protected readonly Dictionary<ResourceBonusType, int> _bonusesCounts = [];

    private SpawnCellSearch? _spawnCells;

    public event Action? NewWave;

    public PlayfieldView Playfield { get; private set; } = null!;

    /// <summary>Absent in a normal level, whose waves come from patterns.</summary>
    public List<LevelWaveData>? Waves { get; protected set; }

    /// <summary>While false, the waves of the list spawn nothing.</summary>
    public bool IsGenerationAvailable { get; set; } = true;

    public ReactiveProperty<AbstractLevelWave?> CurrentWave { get; } = new();

    public virtual void Init(PlayfieldView playfield)
    {
        Playfield = playfield;
        CreateWaves();
        Utils.ForEachSecond(OnTimer).AddTo(this);
        InvokeNewWaveEvent();
    }

    public virtual void OnRevival()
    {
    }

    public virtual void ForceNextWave()
    {
    }

    public void InvokeNewWaveEvent() => NewWave?.Invoke();

    /// <summary>Free cells near the edge of the screen, in a list that is reused.</summary>
    public virtual List<Vector2Int> GetAvailablePointsToGenerate(int delta) =>
        (_spawnCells ??= new SpawnCellSearch(SPAWN_CELLS_PER_LINE_END, tryAddPosition)).Find(Playfield.TilesVisibilityController, delta);

    /// <summary>Draws one of the cells where enemies come in.</summary>
    public bool TryGetSpawnCell(out Vector2Int cell)
    {
        var cells = GetAvailablePointsToGenerate(Game.Settings.DEFAULT_DELTA_TILE_TO_GENERATE);
        cell = cells.RandomElement();
        return cells.Count > 0;
    }

    /// <summary>A new wave, not started, for a place in <see cref="Waves"/>.</summary>
    public AbstractLevelWave? GetWaveByIndex(int index) =>
        Waves?.ElementAtOrDefault(index) is { } data ? LevelWaveFactory.Create(this, data) : null;

    /// <summary>The first common enemy of the nearest wave before the current one that has any.</summary>
    public UnitSettings? GetLastCommonEnemy() => Waves != null && CurrentWave.Value is { } wave
        ? Waves.Take(Waves.IndexOf(wave.Data)).Reverse().SelectMany(earlier => earlier.Units)
            .Select(entry => entry.Unit).FirstOrDefault(unit => unit is { IsElite: false })
        : null;

    /// <summary>Lists a cell that is on the map, can be stood on and is at least <paramref name="distance"/> from the player.</summary>
    protected internal virtual bool tryAddPosition(List<Vector2Int> cells, int x, int y, float distance)
    {
        var (ground, cell) = (Playfield.Ground, new Vector2Int(x, y));
        if (!ground.PositionInMapBounds(x, y) || ground.TileData.GetTile(x, y) is { CanMoveOn: false })
            return false;

        if (Vector2Int.Distance(Playfield.Player.Position, cell) < distance)
            return false;

        cells.Add(cell);
        return true;
    }

    protected virtual void CreateWaves() => Waves = Playfield.Stats.Map.CreateWaves();

    /// <summary>Once a second, also while the level is paused.</summary>
    protected virtual void OnTimer()
    {
    }

    protected virtual void CheckNewWave()
    {
    }

    protected override void OnUpdate()
    {
        if (Playfield.IsPlaying)
            CurrentWave.Value?.Update(Time.Delta);
    }
}
