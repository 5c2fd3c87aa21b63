/*
 * Stores tiles sparsely by cell and widens a local rectangle as they are set, so that Bounds needs
 * no walk over them. Draw tests tiles against the view one by one, since a map in view can reach
 * far beyond it.
 */
namespace Borlex.Engine;

/// <summary>Sprites on a grid of cells of one local unit, each with its pivot on its cell's whole-number point.</summary>
public sealed class Tilemap : Renderer, IColored
{
    [Authored]
    private Dictionary<Vector2Int, Sprite> _tiles = [];

    [Authored]
    private Rect _extent;

    [Authored]
    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => _extent.Transformed(SceneObject.LocalToWorld);

    public Sprite? GetTile(Vector2Int cell) => _tiles.GetValueOrDefault(cell);

    /// <summary>Null empties the cell.</summary>
    public void SetTile(Vector2Int cell, Sprite? sprite)
    {
        // Removing first brings Count to zero when the only tile is replaced, so the extent starts
        // afresh. Otherwise it only grows, and emptying a cell leaves it unchanged.
        _tiles.Remove(cell);
        if (sprite == null)
            return;

        _extent = _tiles.Count == 0 ? AreaOf(cell, sprite) : _extent.Union(AreaOf(cell, sprite));
        _tiles[cell] = sprite;
    }

    public override void Draw(Painter painter)
    {
        foreach (var (cell, sprite) in _tiles)
        {
            if (AreaOf(cell, sprite).Transformed(SceneObject.LocalToWorld).Overlaps(painter.View))
                painter.Draw(sprite, AreaOf(cell, sprite), SceneObject.LocalToWorld, Color, Material);
        }
    }

    private static Rect AreaOf(Vector2Int cell, Sprite sprite) => new(sprite.Bounds.Min + new Vector2(cell.X, cell.Y), sprite.Size);
}
