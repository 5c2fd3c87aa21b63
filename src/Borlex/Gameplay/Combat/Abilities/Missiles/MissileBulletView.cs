/*
 * Carries one explosion: Init stores its numbers and at once asks for destruction, and Destroy
 * sets off the blast.
 */
namespace Borlex.Gameplay;

/// <summary>Bursts the moment it is placed.</summary>
public sealed class MissileBulletView : BulletBaseView
{
    [Authored] internal BulletExplosionView? _explosion;

    private float damageK;
    private float explodeRadius;

    public override int Attack => ScaledDamage(damageK);

    public void Init(AttackMissilesController gun, float damageK, float explodeRadius)
    {
        (this.damageK, this.explodeRadius) = (damageK, explodeRadius);
        Init(gun);
        DestroyWithAnimation();
    }

    public override void Destroy()
    {
        // Once the promise has settled, a further call does nothing, so it cannot blast again.
        if (!DestroyPromise.IsPending)
            return;

        base.Destroy();
        Blast(_explosion, (Gun as AttackMissilesController)?.Ability, explodeRadius, force: 0);
    }
}
