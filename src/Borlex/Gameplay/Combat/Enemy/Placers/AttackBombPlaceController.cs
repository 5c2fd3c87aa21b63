namespace Borlex.Gameplay;

/// <summary>Lays bombs. Each bursts into a blast and a ring of bullets when it goes, for whatever reason.</summary>
public sealed class AttackBombPlaceController : AttackVoidZone
{
    private const float BLAST_RADIUS = 1;
    private const float BLAST_FORCE = 10;

    /// <summary>A blast only pushes; any other bullet is put down as it is.</summary>
    [Authored] internal BulletBaseView? _explosion;

    [Authored] internal BulletBaseView? _bullet;

    protected override void OnDropped(BulletBaseView bullet) => WhenEnded(bullet, Burst);

    private void Burst(Vector2 position)
    {
        if (_explosion is BulletExplosionView)
        {
            var blast = (BulletExplosionView)CreateBullet(_explosion);
            blast.OnDestroyed(() => OnDestroyBullet(blast));
            blast.Init(null, BLAST_RADIUS, 0, position, BLAST_FORCE, useRadiusForParticleScale: false);
        }
        else if (_explosion != null)
        {
            Place(_explosion, position);
        }

        FireRing(_bullet, position, Vector2.Up);
    }
}
