namespace Borlex.Gameplay;

/// <summary>The bomb that frees a boxed-in player: it destroys the tile that it was thrown at.</summary>
public sealed class BulletTilesDestroyerView : BulletCurvedView
{
    public void Init(AttackBaseController gun, Vector2 startPosition, Vector2 endPosition)
    {
        LifeTime = gun.Settings.BulletLifeTime;
        Launch(gun, startPosition, endPosition, (endPosition - startPosition).Normalized);
    }

    // Here and not on landing, since the bullet's life timer can run out a step before it lands.
    protected override Promise DestroyAnimation()
    {
        DestroyTile();
        return base.DestroyAnimation();
    }

    private void DestroyTile()
    {
        Game.Sound.MonkeyBombExplosion();
        Unit?.Playfield.Ground.TryDestroyTile(Flight.End.RoundToInt(), force: true, byPlayer: false);
    }
}
