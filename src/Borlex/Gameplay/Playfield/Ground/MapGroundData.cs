namespace Borlex.Gameplay;

/// <summary>The grid of a level: a tile or nothing in each cell.</summary>
public sealed class MapGroundData(Map map)
{
    private readonly int _width = map.Width;
    private readonly int _height = map.Height;

    /// <summary>By column, then row.</summary>
    public MapTile?[][] Tiles { get; } = [.. Enumerable.Range(0, map.Width).Select(_ => new MapTile?[map.Height])];

    public Vector2Int PlayerSpawn { get; set; }

    public Vector2Int Size { get; set; }

    public bool ContainsPosition(Vector2Int cell) => (uint)cell.X < _width && (uint)cell.Y < _height;

    /// <summary>None outside the grid.</summary>
    public MapTile? GetTile(Vector2Int cell) => ContainsPosition(cell) ? Tiles[cell.X][cell.Y] : null;

    public MapTile? GetTile(int x, int y) => GetTile(new Vector2Int(x, y));

    public void AddTile(int x, int y, MapTile tile) => CreateTile(new Vector2Int(x, y), tile);

    /// <summary>Replaces what the cell held.</summary>
    public void CreateTile(Vector2Int cell, MapTile tile) => Put(cell, tile);

    public void RemoveTile(Vector2Int cell) => Put(cell, null);

    public void RemoveTile(int x, int y) => RemoveTile(new Vector2Int(x, y));

    private void Put(Vector2Int cell, MapTile? tile)
    {
        if (ContainsPosition(cell))
            Tiles[cell.X][cell.Y] = tile;
    }
}
