/*
 * Stores the level's numbers, then starts the gun on the same object, which reads them back
 * through this view.
 */
namespace Borlex.Gameplay;

/// <summary>Fireballs that bounce about the screen.</summary>
public sealed class UnitAbilityFireballView : UnitAbilityGunView<AttackAbilityFireballController>
{
    [Authored] internal bool _isUltimate;

    public float Size { get; private set; }

    /// <summary>Units per second.</summary>
    public float BulletSpeed { get; private set; }

    public float ActiveTime { get; private set; }

    public void Init(PlayerAbility ability, int count, float damageKoef, float cooldown, float size, float bulletSpeed, float activeTime)
    {
        // Comes before the gun's Init, so that the gun cannot see the previous level's numbers.
        SetLevel(ability, count, damageKoef, cooldown);
        (Size, BulletSpeed, ActiveTime) = (size, bulletSpeed, activeTime);
        AttackController.Init(Unit, 0);
        // The lambda reads _isUltimate at each shot, not now.
        AttackController.SetShootSound(() => Game.Sound.ThrowFireballSound(_isUltimate));
    }
}
