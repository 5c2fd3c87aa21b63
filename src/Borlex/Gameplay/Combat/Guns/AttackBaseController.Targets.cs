namespace Borlex.Gameplay;

// Choosing whom to shoot at.
public abstract partial class AttackBaseController
{
    /// <summary>Seconds between two searches for a target.</summary>
    public const float DELAY_FIND_ENEMY = 0.5f;

    /// <summary>As the radius of a sight test: the gun's own range.</summary>
    protected const float OWN_RANGE = -1;

    protected float _lastResetEnemyTime;

    private int _attackMask;
    private UnitView? _selectedEnemy;
    private Promise? _selectedLife;

    /// <summary>None once the chosen unit has left the field, since the pool may have sent it out again as another by then.</summary>
    public UnitView? SelectedEnemy
    {
        get => _selectedLife is { IsPending: true } ? _selectedEnemy : null;
        protected set => (_selectedEnemy, _selectedLife) = (value, value?.DestroyPromise);
    }

    public virtual bool CanAttackThroughWalls => CanBulletThroughWalls();
    protected virtual bool NeedResetEnemyByDelay => Time.FixedNow > _lastResetEnemyTime + DELAY_FIND_ENEMY;

    public virtual void UpdateNearestEnemy()
    {
        SelectedEnemy = GetNearestEnemy(SceneObject.Position);
        _lastResetEnemyTime = Time.FixedNow;
    }

    public virtual UnitView? GetNearestEnemy(Vector2 fromPoint, ICollection<UnitView>? exclude = null)
    {
        UnitView? nearest = null;
        var best = float.MaxValue;
        foreach (var unit in Unit.Playfield.GetOppositeVisibleUnits(Unit.Tag))
        {
            // The distance comes first, since the availability test may cast a ray.
            var distance = Vector2.DistanceSquared(fromPoint, unit.SceneObject.Position);
            if (distance < best && exclude?.Contains(unit) != true && unit is not PlayerView { IsInvisible: true }
                && IsUnitAvailableToAttack(unit))
                (nearest, best) = (unit, distance);
        }

        return nearest;
    }

    public virtual List<UnitView> GetAllAvailableEnemies(
        List<UnitView>? result = null, Vector2 fromPoint = default, ICollection<UnitView>? exclude = null)
    {
        result ??= [];
        foreach (var unit in Unit.Playfield.GetOppositeUnits(Unit.Tag))
        {
            if (exclude?.Contains(unit) != true && IsUnitAvailableToAttack(unit))
                result.Add(unit);
        }

        return result;
    }

    public virtual bool IsUnitAvailableToAttack(UnitView target) => IsVisibleWithin(target, Settings.AttackRange);

    /// <summary>Whether a ray from the gun meets the target before any wall or other unit.</summary>
    public virtual bool IsUnitRaycastCollides(UnitView target, float radius = OWN_RANGE)
    {
        var origin = SceneObject.Position;
        var hit = Physics.Raycast(origin, target.SceneObject.Position - origin, radius < 0 ? Settings.AttackRange : radius, _attackMask);
        return hit?.Collider.GetComponentInParent<UnitView>() == target;
    }

    protected bool IsVisibleWithin(UnitView target, float range) =>
        target.IsVisibleOnScreen && Vector2.Distance(target.SceneObject.LocalPosition, Unit.SceneObject.LocalPosition) <= range;

    // It never holds the shooter's own side, so a ray cannot stop at the shooter.
    private int BuildAttackMask() =>
        (Unit.IsPlayer ? Layers.Mask(GameLayers.Enemy, GameLayers.EnemyNoclip) : Layers.Mask(GameLayers.Player))
        | (CanAttackThroughWalls ? 0 : Layers.Mask(GameLayers.Default));
}
