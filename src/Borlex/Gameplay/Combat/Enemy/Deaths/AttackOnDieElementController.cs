namespace Borlex.Gameplay;

/// <summary>Leaves its dying unit's element on a target in range, as damage over time.</summary>
public sealed class AttackOnDieElementController : DeathAttackController
{
    protected override void OnUnitDie()
    {
        if (SelectedEnemy is { } target && Vector2.Distance(SceneObject.Position, target.SceneObject.Position) <= Settings.AttackRange)
            target.DamageEffects.Add(Unit.Settings.AttackType, Settings.Damage, AttackTimeout, Settings.BulletLifeTime, EffectMode.Replace);
    }
}
