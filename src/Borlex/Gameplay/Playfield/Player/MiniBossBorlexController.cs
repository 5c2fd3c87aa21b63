namespace Borlex.Gameplay;

/// <summary>Ploughs through any tile at once, and is never thrown back.</summary>
public sealed class MiniBossBorlexController : PlayerBorlexController
{
    protected override bool IsTileDestroyable(TileBaseView tile) => true;

    protected override bool CheckAngle(Collision contact) => true;

    protected override void AttackTile(TileBaseView tile)
    {
        tile.DestroyTile(byPlayer: false);
        OnTileDestroyed(tile);
    }

    protected override void Bounce(Collision contact)
    {
    }
}
