namespace Borlex.Gameplay;

/// <summary>Rams its target and fires in the same moment.</summary>
public sealed class AttackRunAndGunAttackController : AttackGunController
{
    /// <summary>Another of the unit's guns.</summary>
    [Authored] internal AttackColllideController _colllideController = null!;

    protected override Promise Shoot()
    {
        _colllideController.ShootForce();
        return base.Shoot();
    }
}
