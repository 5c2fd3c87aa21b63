/*
 * Keeps warning and edge tiles in step with a floor that falls away in stages. Once the base
 * ground is ready, Init registers both tile kinds, creates their grids and subscribes to the floor
 * controller. Its ready event swaps ground tiles for warnings; its destroy event removes warnings
 * and edges and moves the edge to the cells above. Both grids follow the ground's own showing and
 * hiding of cells.
 */
namespace Borlex.Gameplay;

/// <summary>
/// The ground of a challenge. Beside the ground tiles it keeps two grids of its own: the warnings on cells that are about to fall,
/// and the rim along the lower edge of the floor that is left.
/// </summary>
public sealed class GroundChallengeContainerView : GroundContainerView
{
    public const string WARN_TILE_PATH = "Maps/warn";
    public const string EDGE_TILE_PATH = "Maps/edge";

    private TileBaseView? warnTileTemplate;
    private MapTileData warnTileData = null!;
    private MapGroundData warnData = null!;
    private TileBaseView? edgeTileTemplate;
    private MapTileData edgeTileData = null!;
    private MapGroundData edgeData = null!;
    private PlayfieldChallengeFloorController? _floor;

    public MapGroundData WarnData => warnData;

    public MapGroundData EdgeData => edgeData;

    public override Promise Init(PlayfieldView playfield, Action<float>? progress) => base.Init(playfield, progress).Then(() =>
    {
        // This runs after the base Init because the new grids copy the size of TileData, and the
        // edge tiles at the end need both the grids and the registered kinds.
        var map = playfield.Stats.Map;
        (warnTileTemplate, warnTileData) = Register(WARN_TILE_PATH);
        (edgeTileTemplate, edgeTileData) = Register(EDGE_TILE_PATH);
        (warnData, edgeData) = (new MapGroundData(map) { Size = TileData.Size }, new MapGroundData(map) { Size = TileData.Size });

        // Without a challenge floor the grids stay empty and _floor stays null, so nothing is
        // subscribed and OnDestroy has nothing to undo.
        if (playfield is not PlayfieldChallengeView { FloorController: { } floor })
            return;

        _floor = floor;
        floor.OnDestroyFloor += OnDestroyFloor;
        floor.OnReadyToDestroyFloor += OnReadyToDestroyFloor;
        if (floor.Circles.Count > 0)
        {
            foreach (var cell in floor.Circles[^1])
                TryCreateEdgeTile(cell);
        }
    });

    public override void TryShowTileOnPosition(Vector2Int cell)
    {
        base.TryShowTileOnPosition(cell);
        TryShowTileOnPositionInternal(cell, warnData);
        TryShowTileOnPositionInternal(cell, edgeData);
        _floor?.OnPositionBecomeVisible(cell);
    }

    public override void TryHideTileOnPosition(Vector2Int cell)
    {
        base.TryHideTileOnPosition(cell);
        TryHideTileOnPositionInternal(cell, warnData);
        TryHideTileOnPositionInternal(cell, edgeData);
    }

    public void TryCreateEdgeTile(Vector2Int cell) => TryCreateTile(cell, edgeData, edgeTileData, edgeTileTemplate, null);

    public void TryCreateWarnTile(Vector2Int cell, float seconds) =>
        TryCreateTile(cell, warnData, warnTileData, warnTileTemplate, () => new MapWarningTile(warnTileData, warnTileTemplate, seconds));

    /// <summary>
    /// Does nothing if the grid already has a tile on the cell, so a second warning neither
    /// replaces the first nor changes its time. The maker is called only once a tile is really
    /// needed; without one a plain MapTile is made.
    /// </summary>
    public void TryCreateTile(Vector2Int cell, MapGroundData grid, MapTileData kind, TileBaseView? template, Func<MapTile>? maker)
    {
        if (grid.GetTile(cell) != null)
            return;

        var tile = maker?.Invoke() ?? new MapTile(kind, template);
        if (grid.ContainsPosition(cell))
            grid.AddTile(cell.X, cell.Y, tile);
        // A cell out of view just keeps its tile in the grid, and TryShowTileOnPosition shows it
        // when the cell comes into view.
        if (Playfield.TilesVisibilityController is { } view && view.IsPositionVisible(cell))
            TryShowTileOnPositionInternal(cell, grid);
    }

    /// <summary>
    /// The cast demands a challenge playfield; any other kind throws here.
    /// </summary>
    protected override LevelGroundGenerator CreateLevelGroundGenerator(Map map, Dictionary<int, TileBaseView> templates) =>
        new LevelGroundChallengeGenerator((PlayfieldChallengeView)Playfield, map, templates);

    protected override void OnDestroy()
    {
        if (_floor == null)
            return;

        _floor.OnDestroyFloor -= OnDestroyFloor;
        _floor.OnReadyToDestroyFloor -= OnReadyToDestroyFloor;
    }

    /// <summary>A kind that the layout has already is used again, so that the layout's dictionary does not grow with every run.</summary>
    private (TileBaseView?, MapTileData) Register(string path)
    {
        var layout = Playfield.Stats.Map.Layout;
        // The cast to a nullable key makes a missing path come back as null instead of 0, which
        // could be mistaken for a real id. A known id is reused only if its template can be had;
        // otherwise the path is added.
        var known = layout.TilesDictionary.Where(entry => entry.Value == path).Select(entry => (int?)entry.Key).FirstOrDefault();
        var id = known is { } found && GetTileTemplate(found) != null ? found : AddTileTemplate(path);
        return (GetTileTemplate(id), new MapTileData(layout, id));
    }

    private void OnReadyToDestroyFloor(IReadOnlySet<Vector2Int> cells, float seconds)
    {
        // The sound plays once for the whole set, and not at all when the floor falls without a
        // delay.
        if (seconds > 0f)
            Game.Sound.FloorCrack();
        foreach (var cell in cells)
        {
            TryDestroyTileInternal(TileData, cell, force: true, byPlayer: false, destroyCanMoveTiles: true);
            TryCreateWarnTile(cell, seconds);
        }
    }

    private void OnDestroyFloor(IReadOnlySet<Vector2Int> cells)
    {
        foreach (var cell in cells)
        {
            TryDestroyTileInternal(warnData, cell, force: true, byPlayer: false, destroyCanMoveTiles: true);
            TryDestroyTileInternal(edgeData, cell, force: true, byPlayer: false, destroyCanMoveTiles: true);
            // The rim belongs to the lowest standing cell of a column: when (3, 4) falls and (3,
            // 5) still stands, (3, 5) gets the edge tile.
            var above = cell + Vector2Int.Up;
            if (_floor != null && _floor.IsPointEnabled(above))
                TryCreateEdgeTile(above);
        }
    }
}
