namespace Borlex.Gameplay;

/// <summary>The gun of a run ability. It has a cooldown of its own, and most fire at random enemies.</summary>
public abstract class AbilityAttackController : AttackBaseController
{
    private readonly List<UnitView> _candidates = [];

    public override bool IsShootAvailable => (!NeedsTarget || SelectedEnemy != null) && HasRested(Unit.GetRealCD(Cooldown));

    /// <summary>Seconds, before the unit's cooldown factor.</summary>
    protected abstract float Cooldown { get; }

    protected virtual bool NeedsTarget => true;
    protected virtual bool NeedsSight => true;

    public override bool IsUnitAvailableToAttack(UnitView target) =>
        base.IsUnitAvailableToAttack(target) && (!NeedsSight || IsUnitRaycastCollides(target));

    /// <summary>The available enemies in a random order. They are tested as they are drawn, so a horde costs few rays.</summary>
    protected IEnumerable<UnitView> RandomEnemies()
    {
        _candidates.Clear();
        _candidates.AddRange(Unit.Playfield.GetOppositeVisibleUnits(Unit.Tag));
        while (_candidates.RandomElement(remove: true) is { } unit)
        {
            if (IsUnitAvailableToAttack(unit))
                yield return unit;
        }
    }

    /// <summary>Fires at a random enemy several times, seconds apart. The volley ends early when nobody is left.</summary>
    protected Promise Volley(int count, float gap, Action<UnitView> fireAt, Action? beforeAim = null)
    {
        var done = new Promise();
        StartRoutine(Steps());
        return done;

        IEnumerator<Yield> Steps()
        {
            for (var i = 0; i < count; i++)
            {
                if (i > 0)
                    yield return Yield.Seconds(gap);
                beforeAim?.Invoke();
                if (RandomEnemies().FirstOrDefault() is not { } target)
                    break;
                fireAt(target);
            }

            done.Resolve();
        }
    }

    protected Vector2 DirectionTo(UnitView target) => (target.SceneObject.LocalPosition - Unit.SceneObject.LocalPosition).Normalized;
}
