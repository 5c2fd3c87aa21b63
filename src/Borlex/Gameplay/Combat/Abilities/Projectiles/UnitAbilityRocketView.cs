/*
 * Stores the level's numbers, then starts the gun on the same object; each rocket reads its blast
 * radius and force back from here when it explodes.
 */
namespace Borlex.Gameplay;

/// <summary>Rockets that explode at every contact until they are used up.</summary>
public sealed class UnitAbilityRocketView : UnitAbilityGunView<AttackAbilityRocketController>
{
    public float Radius { get; private set; }

    /// <summary>Distance per physics step.</summary>
    public float BulletSpeed { get; private set; }

    public float Force { get; private set; }

    public void Init(
        PlayerAbility ability,
        int count,
        float damageKoef,
        float cooldown,
        float radius,
        float bulletSpeed,
        int collisionCountToExplode,
        float force)
    {
        SetLevel(ability, count, damageKoef, cooldown);
        (Radius, BulletSpeed, Force) = (radius, bulletSpeed, force);
        // The contact count is not kept in this view; the controller holds it and passes it to
        // each rocket.
        AttackController.Init(Unit, 0, collisionCountToExplode);
        AttackController.SetShootSound(Game.Sound.ThrowRocketSound);
    }
}
