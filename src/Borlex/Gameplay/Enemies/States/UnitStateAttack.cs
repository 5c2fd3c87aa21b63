namespace Borlex.Gameplay;

/// <summary>Stands and fires one gun. A gun that waits for its bullets holds the state until one shot is over.</summary>
public sealed class UnitStateAttack(UnitStateMachine machine, float probability, int gunIndex)
    : UnitStateAbstract(machine, probability), IAttackState
{
    private bool wasShoot;

    public int GunIndex { get; } = gunIndex;

    public override bool IsAvailable => CanFire(GunIndex);

    public override void Start() => IsLocked = TryGetGun(GunIndex) is { Settings.WaitEndPreviousShot: true };

    public override void Update()
    {
        if (!IsLocked || TryGetGun(GunIndex) is not { } gun)
            return;

        if (wasShoot)
            IsLocked = gun.IsShooting;
        else
            wasShoot = gun.IsShooting;
    }

    public override void Reset() => IsLocked = wasShoot = false;
}
