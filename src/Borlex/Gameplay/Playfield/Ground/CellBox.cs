/*
 * Does the inclusive cell arithmetic for pattern placement, blasts and visibility, as an immutable
 * value compared by its corners.
 */
namespace Borlex.Gameplay;

/// <summary>A rectangle of cells, both corners included.</summary>
public readonly record struct CellBox(Vector2Int Min, Vector2Int Max)
{
    /// <summary>
    /// Max lies one below Min on both axes, so Contains fails and Cells yields nothing.
    /// </summary>
    public static CellBox Empty => new(Vector2Int.Zero, -Vector2Int.One);

    /// <summary>
    /// Width 3 from x = 2 covers 2 to 4, hence the minus one.
    /// </summary>
    public static CellBox OfSize(Vector2Int min, int width, int height) => new(min, min + new Vector2Int(width - 1, height - 1));

    public CellBox Expanded(int margin) => new(Min - Vector2Int.One * margin, Max + Vector2Int.One * margin);

    public bool Contains(Vector2Int cell) => cell.X >= Min.X && cell.X <= Max.X && cell.Y >= Min.Y && cell.Y <= Max.Y;

    public bool Contains(CellBox other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Column by column, each from the bottom.</summary>
    public IEnumerable<Vector2Int> Cells()
    {
        for (var x = Min.X; x <= Max.X; x++)
        {
            for (var y = Min.Y; y <= Max.Y; y++)
                yield return new Vector2Int(x, y);
        }
    }
}
