namespace Borlex.Gameplay;

/// <summary>A gun of a unit. It decides in each physics step whether to fire; a subclass supplies the shot.</summary>
public abstract partial class AttackBaseController : Component
{
    /// <summary>When the last shot finished, in fixed time.</summary>
    protected float _lastShootTime;

    public event Action? SoundAction;

    /// <summary>The gun's number on its unit, which selects its attack setting.</summary>
    public int Index { get; private set; }

    public UnitView Unit { get; private set; } = null!;
    public bool IsShooting { get; private set; }

    /// <summary>The pause between shots, in seconds. It shrinks with each shot.</summary>
    public float AttackTimeout { get; protected set; }

    public UnitAttackSettings Settings => Unit.Settings.Attacks[Index < Unit.Settings.Attacks.Count ? Index : 0]
        ?? throw new InvalidOperationException($"{this} has no attack setting");

    public bool IsNoAim => Has(AbilityType.Attack.NO_AIM);
    public virtual bool IsAttackAvailable => Unit.Settings.IsBoss || Unit.IsVisibleOnScreen;
    public virtual bool IsShootAvailable => SelectedEnemy != null && HasRested(AttackTimeout);

    public virtual void Init(UnitView unit, int index)
    {
        (Unit, Index, IsShooting, SelectedEnemy) = (unit, index, false, null);
        _lastShootTime = _lastResetEnemyTime = 0;
        AttackTimeout = Settings.AttackTimeoutStart;
        _attackMask = BuildAttackMask();
        unit.DestroyPromise.Finally(OnUnitDestroy);
        unit.DiePromise.Then(OnUnitDie);
    }

    public void SetShootSound(Action? action) => SoundAction = action;

    public void PlayShootSound() => SoundAction?.Invoke();

    /// <summary>Fires once; the pause before the next shot counts from when the promise resolves.</summary>
    protected abstract Promise Shoot();

    protected virtual Promise ShootPrepare() => Promise.Resolved();

    protected virtual void ShootFinish()
    {
        _lastShootTime = Time.FixedNow;
        AttackTimeout = MathF.Max(Settings.AttackTimeoutMin, AttackTimeout - Settings.AttackTimeoutDec);
    }

    protected virtual void OnUnitDestroy()
    {
    }

    protected virtual void OnUnitDie()
    {
    }

    /// <summary>More than <paramref name="seconds"/> have passed since the last shot finished.</summary>
    protected bool HasRested(float seconds) => Time.FixedNow > _lastShootTime + seconds;

    protected override void OnFixedUpdate()
    {
        if (Unit is null || !Unit.Playfield.IsPlaying || Unit.IsDie || IsShooting || !(Unit.Settings.IsBoss || Unit.IsVisibleOnScreen))
            return;

        if (NeedResetEnemyByDelay)
            UpdateNearestEnemy();
        if (IsAttackAvailable && Unit.IsAttackAvailable && IsShootAvailable && IsOwnTurn())
            StartShot();
    }

    private bool Has(string attackAbility) => Settings.GetAbilitiesCount(attackAbility) > 0;

    // An enemy fires one gun at a time, the one that its state names.
    private bool IsOwnTurn() =>
        (Unit as EnemyView)?.StateMachine?.CurrentState is not IAttackState state || (state.GunIndex == Index && !Unit.IsShooting);

    private void StartShot()
    {
        // Enemies are pooled: a shot belongs to the life in which it began.
        var (life, use) = (Unit.DiePromise, Unit.DestroyPromise);
        IsShooting = true;
        Promise.All(Unit.ShootPrepare(Index), ShootPrepare())
            .Then(() => Fire(life))
            .Then(() =>
            {
                if (use == Unit.DestroyPromise)
                    ShootFinish();
            })
            .Finally(() => IsShooting &= use != Unit.DestroyPromise);
    }

    private Promise Fire(Promise life)
    {
        if (!life.IsPending || !IsActiveAndEnabled)
            return Promise.Rejected();

        Unit.ShootAnimation(Index);
        if (!life.IsPending)
            return Promise.Rejected();

        (Unit as PlayerView)?.EquipmentAbilities.OnPlayerShoot();
        return Shoot();
    }
}
