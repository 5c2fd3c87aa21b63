namespace Borlex.Gameplay;

/// <summary>One thing that an enemy can be doing.</summary>
public abstract class UnitStateAbstract(UnitStateMachine stateMachine, float probability)
{
    public UnitStateMachine StateMachine { get; } = stateMachine;

    /// <summary>Its weight in the machine's draw.</summary>
    public float Probability { get; } = probability;

    public abstract bool IsAvailable { get; }

    /// <summary>The machine stays in this state while it holds.</summary>
    public bool IsLocked { get; protected set; }

    protected UnitView Unit { get; } = stateMachine.Unit;
    protected PlayfieldView Playfield { get; } = stateMachine.Playfield;

    /// <summary>Every frame while the state is current.</summary>
    public virtual void Update()
    {
    }

    public virtual void Start()
    {
    }

    /// <summary>The state is no longer current.</summary>
    public virtual void Reset()
    {
    }

    protected AttackBaseController? TryGetGun(int index) => index < Unit.Guns.Count ? Unit.Guns[index] : null;

    protected bool CanFire(int gunIndex) => TryGetGun(gunIndex) is { IsAttackAvailable: true };

    protected void Push(Vector2 force)
    {
        Unit.Body.AddForce(force);
        Unit.Direction = force;
    }

    protected void Stop() => Unit.Body.Velocity = Vector2.Zero;
}
