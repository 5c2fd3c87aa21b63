/*
 * Draws a MapPattern as tile views on a board and turns the painted cells back into the pattern's
 * grid. Init comes first: it sizes the board from the map data and draws the stored pattern around
 * the middle. After that SetTileData changes one cell at a time in _tiles, the working copy, and
 * SavePattern rebuilds the grid from it.
 */
namespace Borlex.Core;

/// <summary>The board of the developers' pattern editor: it shows one pattern of a layout and writes every change back into it.</summary>
public sealed class EditorPatternView : Component
{
    public const string TEMPLATE = "Editor/EditorPatternView";

    [Authored] internal SpriteRenderer _background = null!;
    [Authored] internal MapBorderView _border = null!;

    private readonly Dictionary<Vector2Int, TileBaseView> _tiles = [];
    private MapPattern _pattern = new();

    public MapData MapData { get; private set; } = new();

    /// <summary>
    /// Meant for a fresh view, as Game.EditorLoadMapPattern makes one per pattern: tiles drawn by
    /// an earlier call are not cleared here.
    /// </summary>
    public void Init(MapPattern pattern, MapData mapData)
    {
        (_pattern, MapData) = (pattern, mapData);
        var size = new Vector2Int(mapData.Width, mapData.Height);
        var collider = SceneObject.RequireComponent<BoxCollider>();
        // Tiles stand centred on whole coordinates, so a board 10 wide reaches from -0.5 to 9.5
        // and has its middle at 10 / 2 - 0.5 = 4.5.
        collider.Offset = _background.SceneObject.LocalPosition = size / 2 - new Vector2(0.5f);
        collider.Size = _background.Size = size;
        _border.Init(size.X, size.Y, mapData.BorderId);
        DrawPattern(size / 2);
        Game.MainCamera.SceneObject.Position = size / 2;
    }

    public void SetBackground(int id) => _background.Sprite = Assets.Load<Sprite>(PlayfieldBackgroundView.GetBackgroundPath(id));

    public void SetBorder(int id) => _border.SetBorderId(id);

    /// <summary>Puts a tile kind into a cell, or erases the cell with <see cref="MapTileData.Remove"/>.</summary>
    public void SetTileData(MapTileData? data, Vector2Int position, bool needSave)
    {
        // Null marks a gap in a stored grid and leaves the cell as it is; erasing takes
        // MapTileData.Remove.
        if (data == null)
            return;

        if (_tiles.Remove(position, out var old))
            old.SceneObject.Destroy();
        if (data != MapTileData.Remove && data.LoadTemplate()?.Instantiate(SceneObject) is { } view)
        {
            view.SceneObject.LocalPosition = position;
            view.GetComponent<Collider>()?.Destroy();
            // SavePattern reads the tile kind back from here.
            view.TileData = new MapTile(data);
            _tiles[position] = view;
        }

        if (needSave)
            SavePattern();
    }

    /// <summary>The pattern's grid becomes the bounding box of the painted cells.</summary>
    public void SavePattern()
    {
        _pattern.Grid.Clear();
        // An empty board leaves a grid without columns; Min and Max below would throw on no cells.
        if (_tiles.Count == 0)
            return;

        // Cells painted at (2,3) and (4,3) give columns 2 to 4 with the single row 3, and the
        // middle column holds null.
        var rows = Span(cell => cell.Y);
        foreach (var x in Span(cell => cell.X))
            _pattern.Grid.Add([.. rows.Select(y => _tiles.GetValueOrDefault(new Vector2Int(x, y))?.TileData.StaticData)]);

        IEnumerable<int> Span(Func<Vector2Int, int> axis) => Enumerable.Sequence(_tiles.Keys.Min(axis), _tiles.Keys.Max(axis), 1);
    }

    private void DrawPattern(Vector2Int center)
    {
        var grid = _pattern.Grid;
        // A grid of 4 columns, the tallest with 2 cells, around centre (5,5) starts at (3,4).
        // DefaultIfEmpty lets a pattern without columns count as height 0.
        var corner = center - new Vector2Int(grid.Count, grid.Select(column => column.Count).DefaultIfEmpty().Max()) / 2;
        foreach (var (x, column) in grid.Index())
        {
            // Saving here would clear the very grid that these loops are walking.
            foreach (var (y, tile) in column.Index())
                SetTileData(tile, corner + new Vector2Int(x, y), needSave: false);
        }
    }
}
