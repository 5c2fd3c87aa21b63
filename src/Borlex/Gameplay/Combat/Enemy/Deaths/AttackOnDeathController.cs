namespace Borlex.Gameplay;

/// <summary>Fires a ring of bullets when its unit dies, the first of them at the target.</summary>
public sealed class AttackOnDeathController : DeathAttackController
{
    private bool _active = true;

    public override void Init(UnitView unit, int index)
    {
        _active = true;
        base.Init(unit, index);
    }

    /// <summary>This life of the unit ends without a volley.</summary>
    public void SetInactive() => _active = false;

    protected override void OnUnitDie()
    {
        if (_active && (SelectedEnemy.OrNull() ?? Unit.Playfield.Player.OrNull()) is { } target)
            FireRing(BulletTemplate, BulletStartPosition, (target.SceneObject.Position - BulletStartPosition).Normalized);
    }
}
