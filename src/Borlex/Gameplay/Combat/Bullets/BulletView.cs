/*
 * Flies in one of two ways, chosen by whether there is a physics body. Without one, OnFixedUpdate
 * sets the position from GetNextPosition, which adds the curl and turns the bullet at the screen's
 * edges. With one, physics moves the bullet, and the code here steers it, faces it along its
 * velocity and turns it at the edges. Launch sets the body's velocity from a direction and
 * speedStart, so Init must fill in speedStart first.
 */
namespace Borlex.Gameplay;

/// <summary>The standard bullet: it flies straight, curls or homes in. This part is its flight.</summary>
public partial class BulletView : BouncingBulletBase
{
    [Authored] internal ParticlesView? _destroyParticles;
    [Authored] internal float _destroyParticleScale = 1;

    /// <summary>A bullet without a body is moved by its position.</summary>
    [Authored] internal PhysicsBody? _rigidbody;

    [Authored] internal bool _followDirection = true;
    [Authored] internal bool _flipXDirection;

    /// <summary>
    /// Counts bounces off walls and units, units passed through and, for a bullet without a body,
    /// turns at the screen's edges. The gun's limits are checked against this sum.
    /// </summary>
    protected int collideWallsCount;
    protected int attack;

    /// <summary>The phase of the curl, in radians.</summary>
    protected float angle;

    /// <summary>Distance per physics step.</summary>
    protected float speedStart;

    protected float turningRadius;
    protected float angleSpeed;
    protected bool isPaused;
    /// <summary>
    /// Set once the bullet has been on the screen, so that one fired from outside is not removed
    /// before it arrives.
    /// </summary>
    protected bool wasVisible;
    protected bool destroyOnCollision = true;

    /// <summary>Distance per physics step; for a bullet with a body only its direction counts.</summary>
    public Vector2 Speed { get; protected set; }

    public float PushForce { get; protected set; }
    public override int Attack => attack;

    /// <summary>Starts a bullet with the gun's own curl and a share of its damage.</summary>
    public void Init(
        AttackBaseController gun, float speed, Vector2 direction, Vector2 startPosition, float damageK = 1, float pushForce = 0) =>
        Init(gun, direction, startPosition, speed, gun.Settings.BulletTurningRadius, gun.Settings.BulletAngleSpeed,
            Mathf.RoundToInt(gun.Settings.Damage * damageK), pushForce, destroyOnCollision: true);

    public virtual void Init(
        AttackBaseController gun,
        Vector2 direction,
        Vector2 startPosition,
        float speed,
        float turningRadius,
        float angleSpeed,
        int attack,
        float pushForce,
        bool destroyOnCollision)
    {
        // Ends the pooled object's previous use. The state below is then reset in full, since it
        // would otherwise carry over from that use.
        Init(gun);
        (Speed, speedStart, angle) = (direction * speed, speed, MathF.Atan2(direction.Y, direction.X));
        (this.turningRadius, this.angleSpeed, this.attack, this.destroyOnCollision) =
            (turningRadius, angleSpeed, attack, destroyOnCollision);
        (collideWallsCount, PushForce, wasVisible, isPaused) = (0, pushForce, false, false);
        SceneObject.LocalPosition = startPosition;
        if (_followDirection)
            SceneObject.Up = direction;
        Launch(direction);
        // The player's bullets keep the layer they already have.
        if (!gun.Unit.IsPlayer)
            SceneObject.Layer = gun.Settings.BulletThroughAll ? GameLayers.EnemyBulletThrough : GameLayers.EnemyBullet;
    }

    protected override Promise DestroyAnimation()
    {
        // The particles hang on the bullet's parent, because the bullet itself is gone at once:
        // the returned promise is already resolved.
        _destroyParticles?.PlayOnce(SceneObject.Parent, SceneObject.Position, _destroyParticleScale);
        return Promise.Resolved();
    }

    protected override void OnFixedUpdate()
    {
        // UpdatePause also stops and restarts the body, so it has to run before the other steps.
        if (Gun is not { } gun || !UpdatePause())
            return;

        if (HasLeftLevel(gun.Unit))
        {
            Destroy();
        }
        else if (_rigidbody == null)
        {
            // The bullet faces the distance really covered, which includes the curl and any turn
            // at the edge.
            var from = SceneObject.LocalPosition;
            SceneObject.LocalPosition = GetNextPosition();
            Face(SceneObject.LocalPosition - from);
        }
        else
        {
            // Zero means no homing; otherwise it is the largest turn per physics step, in radians.
            if (gun.Settings.BulletFollowToPlayerRange is var turn and not 0)
                TurnTo(gun.Unit.Playfield.Player, turn);
            Face(_rigidbody.Velocity);
            CheckScreenPosition(_rigidbody.Velocity);
        }
    }

    protected Vector2 GetNextPosition()
    {
        var next = SceneObject.LocalPosition + Speed;
        if (turningRadius > 0)
        {
            // Adds a step of length turningRadius whose direction rotates by angleSpeed each time.
            // With a radius of 0.1 and a phase of 0 it adds (0.1, 0).
            next += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * turningRadius;
            angle += angleSpeed;
        }

        // Once the gun allows no more bounces, the bullet flies out and HasLeftLevel ends it.
        if (!CanBounceOffScreen(collideWallsCount) || ScreenFlip(next) is var flip && flip == Vector2.One)
            return next;

        // The step is taken again with the flipped speed and without the curl: past the right
        // edge, (0.3, 0.1) becomes (-0.3, 0.1).
        Speed *= flip;
        collideWallsCount++;
        return SceneObject.LocalPosition + Speed;
    }

    /// <summary>Holds the body still while the level is paused; true while it is playing.</summary>
    private bool UpdatePause()
    {
        // Equal values mean that play has just stopped or resumed; on other steps the body is left
        // alone.
        if (isPaused == IsPlaying)
        {
            isPaused = !isPaused;
            Launch(isPaused ? Vector2.Zero : Speed);
        }

        return !isPaused;
    }

    private bool HasLeftLevel(UnitView shooter)
    {
        // A boss's bullet may leave the screen and lasts until its rounded cell is outside the
        // map.
        if (shooter.Settings.IsBoss)
            return SceneObject.Position.RoundToInt() is var cell && !shooter.Playfield.Ground.PositionInMapBounds(cell.X, cell.Y);

        var isOut = Utils.IsPositionOutOfScreen(SceneObject.Position);
        wasVisible |= !isOut;
        return isOut && wasVisible;
    }

    /// <summary>
    /// Uses just the direction of its argument. Dividing by the step's length turns distance per
    /// step into distance per second: 0.2 with a step of 0.02 s gives 10. Without a body it does
    /// nothing.
    /// </summary>
    private void Launch(Vector2 direction) => _rigidbody?.Velocity = direction.Normalized * speedStart / Time.FIXED_DELTA;

    private void TurnTo(UnitView target, float maxRadians)
    {
        // RotatedTowards takes degrees, so a limit of 0.05 radians becomes about 2.9.
        var direction = Speed.RotatedTowards(target.SceneObject.Position - SceneObject.Position, maxRadians * Mathf.RAD_TO_DEG);
        Speed = direction.Normalized * speedStart / Time.FIXED_DELTA;
        Launch(Speed);
    }

    private void Face(Vector2 motion)
    {
        if (_followDirection)
            SceneObject.Up = motion;
        // Taking the absolute value first keeps the scale's size and stops repeated calls from
        // flipping it back and forth.
        if (_flipXDirection)
            SceneObject.LocalScale = SceneObject.LocalScale with { X = MathF.Abs(SceneObject.LocalScale.X) * Mathf.Sign(motion.X) };
    }

    // These bounces are neither counted nor limited.
    private void CheckScreenPosition(Vector2 velocity)
    {
        if (!CanBounceOffScreen(0))
            return;

        var predicted = SceneObject.Position + Speed * Time.FIXED_DELTA;
        // Positive on an axis where the bullet is past the edge and still moving outwards. At 0.2
        // beyond the right edge, a velocity of 5 gives 1 and turns it; -5 gives -1, so a bullet
        // already coming back is not turned again.
        var outward = (predicted - ClampToScreen(predicted)) * velocity;
        if ((outward.X > 0 || outward.Y > 0) && TryMoveToScreenEdge(predicted))
        {
            Speed *= new Vector2(outward.X > 0 ? -1 : 1, outward.Y > 0 ? -1 : 1);
            Launch(Speed);
        }
    }
}
