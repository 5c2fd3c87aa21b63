namespace Borlex.Gameplay;

/// <summary>Throws its unit at the target; the hit is the unit's touch.</summary>
public class AttackColllideController : EnemyAttackController
{
    [Authored] internal string? _sound;

    public override bool IsAttackAvailable => SelectedEnemy != null && base.IsAttackAvailable;

    public override bool IsUnitAvailableToAttack(UnitView target) => base.IsUnitAvailableToAttack(target) && IsUnitRaycastCollides(target);

    /// <summary>Rams now, whatever the pause and the state.</summary>
    public Promise ShootForce() => Shoot();

    protected override Promise Shoot()
    {
        if (SelectedEnemy is { } target)
        {
            PushTowards(target);
            Game.Sound.PlayIfNamed(_sound);
        }

        return Promise.Resolved();
    }

    protected void PushTowards(UnitView target)
    {
        Unit.Direction = (target.SceneObject.LocalPosition - Unit.SceneObject.LocalPosition).Normalized;
        Unit.Body.AddForce(Unit.Direction * Unit.Settings.CollideForce);
    }
}
