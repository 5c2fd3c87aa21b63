/*
 * Passes the throwing to ThrowAttackController and sets up the fire zone in a callback. It stores
 * none of the numbers itself: the callback captures those of this Init call.
 */
namespace Borlex.Gameplay;

/// <summary>Bottles thrown around the unit, each of which leaves a zone of fire.</summary>
public sealed class UnitAbilityMolotovView : UnitAbilityBaseView
{
    [Authored] internal ThrowAttackController _attackController = null!;

    /// <summary>
    /// Cooldown comes before damageKoef here, the reverse of the gun abilities; both are floats, so
    /// swapped arguments would still compile.
    /// </summary>
    public void Init(
        PlayerAbility ability,
        int count,
        float cooldown,
        float damageKoef,
        float flyDuration,
        float throwDistance,
        float time,
        float radius,
        float attackInterval,
        float speedToPlayer,
        float bulletScale)
    {
        _attackController.Init(ability, Unit, cooldown, count, flyDuration, throwDistance, bulletScale);
        _attackController.SetShootSound(Game.Sound.ThrowGrenadeSound);
        _attackController.SubscribeOnShot(bullet =>
        {
            if (bullet is not TempDamageZone zone)
                return;

            Game.Sound.ExplosionSound();
            // The radius goes in doubled: 1.5 becomes 3.
            zone.Init(_attackController, time, damageKoef, radius * 2, attackInterval, speedToPlayer);
            zone.SceneObject.LocalRotation = Rng.Direction.Heading;
        });
    }
}
