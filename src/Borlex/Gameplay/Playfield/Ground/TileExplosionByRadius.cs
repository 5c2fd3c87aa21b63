/*
 * Trims the square scanned by the base class to cells within the radius, rim included.
 */
namespace Borlex.Gameplay;

/// <summary>An explosion that covers a disc.</summary>
public sealed class TileExplosionByRadius(Vector2 center, int radius, TileExplosionMode mode)
    : TileExplodion(center, new Vector2(2 * radius), mode)
{
    protected override bool IsTileAffected(Vector2Int cell) => Vector2.Distance(Center, cell) <= radius;
}
