namespace Borlex.Gameplay;

/// <summary>
/// Whatever a gun puts on the field to hurt units. It is pooled, and each use runs from an Init to <see cref="Destroy"/>.
/// </summary>
public class BulletBaseView : Component
{
    private Action? Destroyed;
    private List<TrailRenderer> _trails = [];
    private Promise? destroyAnimationPromise;

    public AttackBaseController? Gun { get; private set; }
    public Collider? Collider { get; private set; }

    /// <summary>Resolves when this use ends, before the bullet goes back to its pool.</summary>
    public Promise DestroyPromise { get; private set; } = new();

    /// <summary>The key of the bullet's pool.</summary>
    public BulletBaseView? Template { get; set; }

    public virtual int Attack => Gun?.Settings.Damage ?? 0;
    public virtual UnitView? Unit => Gun?.Unit;

    /// <summary>The shooter's element.</summary>
    public virtual EquipmentAbilityType AttackType => Unit?.Settings.AttackType ?? EquipmentAbilityType.UNDEFINED;

    protected bool IsPlaying => Unit is { Playfield.IsPlaying: true };

    /// <summary>Starts a use.</summary>
    public virtual void Init(AttackBaseController? gun)
    {
        Gun = gun;
        DestroyPromise.ResolveOnce();
        (DestroyPromise, destroyAnimationPromise) = (new Promise(), null);
        if (gun == null)
            return;

        if (gun.Settings.BulletLifeTime > 0)
            DestroyAfterPlaying(gun.Settings.BulletLifeTime);
        if (gun.Unit.Settings.IsBoss)
            InThisUse(gun.Unit.DestroyPromise, Destroy);
    }

    /// <summary>Has the next end run the action in place of the return to the pool.</summary>
    public void OnDestroyed(Action action) => Destroyed = action;

    /// <summary>Ends this use after seconds of play, unless it has ended by then.</summary>
    public void DestroyAfterPlaying(float seconds) => InThisUse(Utils.WaitWhileIsPlaying(seconds), DestroyWithAnimation);

    public virtual void DestroyWithAnimation()
    {
        if (!DestroyPromise.IsPending || destroyAnimationPromise is { IsPending: true })
            return;

        destroyAnimationPromise = DestroyAnimation();
        if (destroyAnimationPromise.IsResolved)
            Destroy();
        else
            InThisUse(destroyAnimationPromise, Destroy);
    }

    /// <summary>Ends this use at once.</summary>
    public new virtual void Destroy()
    {
        if (!DestroyPromise.IsPending)
            return;

        DestroyPromise.Resolve();
        foreach (var trail in _trails)
            trail.Clear();

        if (Destroyed is { } destroyed)
        {
            Destroyed = null;
            destroyed();
        }
        else if (Gun.Exists())
        {
            Gun.OnDestroyBullet(this);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    protected virtual Promise DestroyAnimation() => Promise.Resolved();

    /// <summary>Runs the action when the wait ends, but never on a later use of the pooled object.</summary>
    protected void InThisUse(Promise wait, Action action)
    {
        var use = DestroyPromise;
        wait.Then(() =>
        {
            if (use.IsPending && this.Exists())
                action();
        });
    }

    /// <summary>The gun's damage times a factor, truncated.</summary>
    protected int ScaledDamage(float factor) => (int)(factor * (Gun?.Settings.Damage ?? 0));

    /// <summary>Sets off a blast where the bullet is; without a template nothing happens.</summary>
    protected void Blast(BulletExplosionView? template, PlayerAbility? ability, float radius, float force) =>
        template?.Instantiate(SceneObject.Parent).Init(ability, radius, Attack, SceneObject.LocalPosition, force, false);

    protected override void OnCreate()
    {
        Collider = GetComponent<Collider>();
        _trails = GetComponentsInChildren<TrailRenderer>(includeInactive: true);
    }
}
