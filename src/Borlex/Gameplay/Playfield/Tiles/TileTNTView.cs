namespace Borlex.Gameplay;

/// <summary>A crate of explosives: it blasts the ground and the enemies around it, and sets off other crates.</summary>
public sealed class TileTNTView : TileCommonView
{
    public override void DestroyTile(bool byPlayer)
    {
        base.DestroyTile(byPlayer);
        var radius = Game.Settings.ResourceTileExplosion;
        if (radius <= 0)
            return;

        Game.Sound.ExplosionSound();
        new TileExplosionByRadius(Position, radius, TileExplosionMode.GROUND_ONLY)
            .SetDamageGround(true)
            .SetDamageEnemies((int)(Game.Settings.TileTNTEnemieDamageK * Playfield.Player.MainDamage))
            .Explode();
    }
}
