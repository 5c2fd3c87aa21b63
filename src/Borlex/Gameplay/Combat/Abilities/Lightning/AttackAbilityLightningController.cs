namespace Borlex.Gameplay;

/// <summary>Starts chains of bolts, each of which jumps on to the nearest enemy not yet struck.</summary>
public sealed class AttackAbilityLightningController : AbilityAttackController
{
    private const float BOLT_TIME = 0.2f;

    /// <summary>An inactive child, of which every bolt is a copy.</summary>
    [Authored] internal LightningView _lightningTemplate = null!;

    [Authored] internal ParticlesView _impact = null!;
    [Authored] internal ParticlesView _impactUlt = null!;

    private UnitAbilityLightningView _ability = null!;

    public override bool CanAttackThroughWalls => true;
    protected override float Cooldown => _ability.Cooldown;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        _lightningTemplate.SetActive(false);
        _ability = SceneObject.RequireComponent<UnitAbilityLightningView>();
    }

    public override bool IsUnitAvailableToAttack(UnitView target) => !target.IsDie && IsVisibleWithin(target, _ability.Radius);

    protected override Promise Shoot()
    {
        if (Unit.IsDie || !SceneObject.ActiveInHierarchy || SelectedEnemy is not { IsDie: false })
            return Promise.Resolved();

        List<UnitView> affected = [];
        var result = new Promise();
        for (var i = 0; i < _ability.Count; i++)
        {
            if ((i == 0 ? SelectedEnemy : GetNearestEnemy(Unit.SceneObject.Position, affected)) is { } target)
                Link(Unit, target, affected, result);
        }

        return result;
    }

    // The first chain to end ends the volley; the others run on. A chain also ends at an enemy that has left the field while
    // the bolt grew, since the pooled object may already stand elsewhere as another.
    private void Link(UnitView from, UnitView to, List<UnitView> affected, Promise result)
    {
        affected.Add(to);
        var use = to.DestroyPromise;
        AimTo(from, to, use).Then(() =>
        {
            if (use.IsPending && affected.Count < _ability.Units * _ability.Count
                && GetNearestEnemy(to.SceneObject.Position, affected) is { } next)
                Link(to, next, affected, result);
            else
                result.ResolveOnce();
        });
    }

    private Promise AimTo(UnitView from, UnitView to, Promise use)
    {
        var bolt = _lightningTemplate.Instantiate(SceneObject);
        bolt.SetActive(true);
        return bolt.Show(from, to, BOLT_TIME).Then(() =>
        {
            if (use.IsPending)
                Attack(to);
            bolt.Hide().Then(bolt.Dispose);
        });
    }

    private void Attack(UnitView enemy)
    {
        if (!enemy.Playfield.IsPlaying)
            return;

        var (body, size) = (enemy.SceneObject, enemy.Collider.Bounds.Size);
        var effect = (_ability.IsUltimate ? _impactUlt : _impact).PlayOnce(body, body.Position, MathF.Max(size.X, size.Y));
        Game.Sound.StunGun();
        enemy.DiePromise.Finally(() => effect.OrNull()?.SceneObject.SetParent(body.Parent, keepWorldPose: true));
        _ability.Strike(enemy, _ability.DamageKoef, _ability.Ability);
    }
}
