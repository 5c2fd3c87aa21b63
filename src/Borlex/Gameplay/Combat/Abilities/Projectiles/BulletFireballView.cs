/*
 * Leaves bounces off walls and units to the physics body, and handles the screen's edges itself in
 * OnFixedUpdate. A contact first runs the one-time FirstCollide handler, then damages the unit, if
 * there is one, and the fireball flies on or ends. BulletSpeed and ActiveTime are read from the
 * ability during flight, so changing them also affects fireballs already in the air.
 */
namespace Borlex.Gameplay;

/// <summary>Bounces off walls, units and the screen's edges until its time is over, with the gun's full damage at each hit.</summary>
public class BulletFireballView : BouncingBulletBase, ICollisionEnter, ICollisionExit
{
    private const float HEAD_ON_DEGREES = 175;
    private const float GRAZING_DEGREES = 5;
    private const float NUDGE_DEGREES = 10;

    [Authored] internal PhysicsBody _rigidbody = null!;

    private UnitAbilityFireballView ability = null!;
    private float timeStart;
    private bool isPaused;

    public delegate void ContactHandler(BulletFireballView fireball, Vector2 point, Vector2 normal);

    /// <summary>Units per second. A physical bounce turns the body and leaves this as it was.</summary>
    public Vector2 Speed { get; private set; }

    /// <summary>Runs once, at the next contact of any kind.</summary>
    public ContactHandler? FirstCollide { get; set; }

    public void Init(UnitAbilityFireballView ability, Vector2 direction)
    {
        Init(ability.AttackController);
        (this.ability, timeStart, isPaused, FirstCollide) = (ability, Time.FixedNow, false, null);
        // BulletSpeed is the true speed only if the direction has length 1, which the caller must
        // ensure.
        _rigidbody.Velocity = Speed = direction * ability.BulletSpeed;
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Cleared before the call, because the handler may set a new one for the next contact.
        var firstCollide = FirstCollide;
        FirstCollide = null;
        firstCollide?.Invoke(this, collision.Point, collision.Normal);

        var unit = collision.GetComponent<UnitView>();
        // Without a gun the answer is null, not true, so the fireball explodes.
        var bounces = unit != null ? Gun?.CanBulletReflectOfUnits(0) : Gun?.CanBulletReflectOfWalls(0);
        if (bounces == true && !IsStoppedBy(collision.Other))
            Hit(unit);
        else
            Explode(collision.Other.SceneObject);
    }

    /// <summary>
    /// Keeps the direction and restores the pace: a body that leaves a bounce at 7 gets 10 again if
    /// BulletSpeed is 10.
    /// </summary>
    public void OnCollisionExit(Collision collision) => _rigidbody.Velocity = _rigidbody.Velocity.Normalized * ability.BulletSpeed;

    public virtual void Explode(SceneObject target)
    {
        Hit(target.GetComponent<UnitView>());
        DestroyWithAnimation();
    }

    public void Reflect(Vector2 normal)
    {
    }

    /// <summary>Nudges a fireball that would go straight back, or slide along a wall.</summary>
    public void CheckSpeed(Vector2 wasSpeed, Vector2 normal)
    {
        var angle = wasSpeed.AngleTo(Speed);
        if (angle is > HEAD_ON_DEGREES or < GRAZING_DEGREES)
            Speed = Speed.RotatedTowards(angle < GRAZING_DEGREES ? normal.Perpendicular : normal, NUDGE_DEGREES);
    }

    protected override void OnFixedUpdate()
    {
        if (!Unit.Exists())
        {
            Destroy();
            return;
        }

        // The two are equal just when play has stopped or resumed since the last step, so the
        // velocity is not overwritten on other steps.
        if (isPaused == IsPlaying)
        {
            isPaused = !isPaused;
            _rigidbody.Velocity = isPaused ? Vector2.Zero : Speed;
        }

        if (isPaused)
            return;

        CheckScreenPosition();
        if (Time.FixedNow - timeStart > ability.ActiveTime || Unit.Playfield.IsOutOfBounds(SceneObject.Position))
            Destroy();
    }

    private void CheckScreenPosition()
    {
        var next = SceneObject.Position + Speed * Time.FIXED_DELTA;
        // The move comes last because it shifts the fireball and may end it. Past the right edge
        // alone the flip is (-1, 1), so a speed of (3, 2) becomes (-3, 2).
        if (CanBounceOffScreen(0) && ScreenFlip(next) is var flip && flip != Vector2.One && TryMoveToScreenEdge(next))
            _rigidbody.Velocity = Speed *= flip;
    }

    private void Hit(UnitView? unit) => unit?.Attack(Unit, Attack, SceneObject.Position, AttackType, ability: ability.Ability);
}
