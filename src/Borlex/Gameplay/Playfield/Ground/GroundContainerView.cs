namespace Borlex.Gameplay;

/// <summary>Owns the grid of a level and lends pooled views to the tiles that are on the screen.</summary>
public class GroundContainerView : Component
{
    public static readonly Vector2Int[] NEAR_CELLS = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static readonly Vector2Int[] NEAR_CELLS_WITH_CORNERS =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    private readonly Dictionary<int, TileBaseView> _tileTemplates = [];
    private PoolObjectList<int, TileBaseView> _tilePool = null!;

    [Authored]
    public SceneObject TilesContainer { get; internal set; } = null!;

    [Authored]
    public MapBorderView? Borders { get; internal set; }

    public PathFinder PathFinder { get; private set; } = null!;

    public LevelGroundGenerator LevelGenerator { get; private set; } = null!;

    public MapGroundData TileData { get; private set; } = null!;

    /// <summary>The tiles that have a view now.</summary>
    public Dictionary<MapTile, TileBaseView> CurrentTiles { get; } = [];

    public Vector2Int PlayerSpawn => TileData.PlayerSpawn;

    public int Width => TileData?.Size.X ?? Map.Width;

    public int Height => TileData?.Size.Y ?? Map.Height;

    protected PlayfieldView Playfield { get; private set; } = null!;

    private Map Map => Playfield.Stats.Map;

    public virtual Promise Init(PlayfieldView playfield, Action<float>? progress)
    {
        Playfield = playfield;
        PathFinder = new PathFinder(playfield);
        _tilePool = new PoolObjectList<int, TileBaseView>(TilesContainer, GetTileTemplate);

        var templatesLoaded = new Promise();
        StartRoutine(LoadTemplates(templatesLoaded));
        return templatesLoaded
            .Then(() =>
            {
                LevelGenerator = CreateLevelGroundGenerator(Map, _tileTemplates);
                LevelGenerator.IsWanted = this.Exists;
                return playfield.Stats.IsSave ? LevelGenerator.CreateFromSaved(playfield.Stats) : LevelGenerator.Generate(progress);
            })
            .Then(OnGridBuilt);
    }

    public TileBaseView? GetTileTemplate(int tileId) => _tileTemplates.GetValueOrDefault(tileId);

    /// <summary>Adds a tile kind while the level runs, and to the map's own dictionary, so that a saved level knows it too.</summary>
    public int AddTileTemplate(string path)
    {
        // A map whose templates all failed to load still gets a fresh id for the added kind.
        var id = _tileTemplates.Keys.Concat(Map.Layout.TilesDictionary.Keys).DefaultIfEmpty(0).Max() + 1;
        if (Assets.Load<TileBaseView>(path) is { } template)
            _tileTemplates[id] = template;
        Map.Layout.TilesDictionary[id] = path;
        return id;
    }

    public virtual void TryShowTileOnPosition(Vector2Int cell) => TryShowTileOnPositionInternal(cell, TileData);

    public virtual void TryHideTileOnPosition(Vector2Int cell) => TryHideTileOnPositionInternal(cell, TileData);

    /// <summary>Gives a view to the tile of any grid that the ground draws, its own or one laid over it.</summary>
    public void TryShowTileOnPositionInternal(Vector2Int cell, MapGroundData grid)
    {
        if (grid.GetTile(cell) is not { StaticData: { } kind } tile || CurrentTiles.ContainsKey(tile))
            return;
        if (_tilePool.Rent(kind.Id) is not { } view)
            return;

        view.Init(Playfield, tile, cell);
        CurrentTiles[tile] = view;
    }

    public void TryHideTileOnPositionInternal(Vector2Int cell, MapGroundData grid) => Hide(grid.GetTile(cell));

    public void RemoveTile(Vector2Int cell, MapGroundData? grid = null)
    {
        grid ??= TileData;
        Hide(grid.GetTile(cell));
        grid.RemoveTile(cell);
    }

    /// <param name="force">Also breaks a tile that has no lives.</param>
    public virtual void TryDestroyTile(Vector2Int cell, bool force, bool byPlayer) =>
        TryDestroyTileInternal(TileData, cell, force, byPlayer, destroyCanMoveTiles: false);

    /// <summary>A tile that is off the screen goes silently: no reward, no record and no chained effect.</summary>
    public void TryDestroyTileInternal(MapGroundData grid, Vector2Int cell, bool force, bool byPlayer, bool destroyCanMoveTiles)
    {
        if (grid.GetTile(cell) is not { } tile || !(tile.IsDestroyable || force) || (tile.CanMoveOn && !destroyCanMoveTiles))
            return;

        CurrentTiles.GetValueOrDefault(tile)?.DestroyTile(byPlayer);
        RemoveTile(cell, grid);
    }

    /// <param name="canMoveThrowDestroyable">A unit that digs may enter any cell of the grid.</param>
    public virtual bool CanMoveTo(UnitView? unit, Vector2Int cell, bool canMoveThrowDestroyable) =>
        TileData.ContainsPosition(cell)
        && (TileData.GetTile(cell) is null or { CanMoveOn: true } || (canMoveThrowDestroyable && unit?.BorlexController != null));

    public bool ContainsTileInPosition(Vector2Int cell) => TileData.GetTile(cell) != null;

    public bool ContainsTileInPosition(int x, int y) => TileData.GetTile(x, y) != null;

    /// <summary>The class of the tile's view; none for an empty cell.</summary>
    public Type? GetTileTypeInPosition(Vector2Int cell) => TileData.GetTile(cell)?.Template?.GetType();

    public Type? GetTileTypeInPosition(int x, int y) => GetTileTypeInPosition(new Vector2Int(x, y));

    public bool PositionInMapBounds(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    protected virtual LevelGroundGenerator CreateLevelGroundGenerator(Map map, Dictionary<int, TileBaseView> templates) =>
        new(map, templates);

    private IEnumerator<Yield> LoadTemplates(Promise loaded)
    {
        foreach (var (id, path) in Map.Layout.TilesDictionary)
        {
            var load = AsyncOperation.Start(() => Assets.Load<TileBaseView>(path));
            yield return Yield.For(load.Ended);
            if (load.Result is { } template)
                _tileTemplates[id] = template;
        }

        loaded.ResolveOnce();
    }

    private void OnGridBuilt(MapGroundData grid)
    {
        TileData = grid;
        Borders?.Init(Width, Height, Map.Layout.BorderId);
    }

    private void Hide(MapTile? tile)
    {
        if (tile is { StaticData: { } kind } && CurrentTiles.Remove(tile, out var view))
            _tilePool.Return(kind.Id, view);
    }
}
