/*
 * Runs a volley as a chain of steps between the started and stopped callbacks. Each step picks a
 * point on the arc, lets AimFunction sweep to it, waits until the playfield is playing and creates
 * a missile there. The callbacks are optional; without AimFunction there is no sweep and shotDelay
 * has no effect.
 */
namespace Borlex.Gameplay;

/// <summary>Lays an arc of aim points around the unit, with no need of a target, and bursts a missile at each.</summary>
public sealed class AttackMissilesController : AbilityAttackController
{
    [Authored] internal bool _reverseDirection;
    [Authored] internal bool _fixedStartAngle;

    /// <summary>Degrees counter-clockwise from straight up.</summary>
    [Authored] internal float _startAngle;

    private int count;
    private float damageK;
    private float radius;
    private float explodeRadius;
    private float shotDelay;
    /// <summary>
    /// Signed: Init negates it when _reverseDirection is set, so that gun sweeps the other way.
    /// </summary>
    private float deltaAngle;
    private float cooldown;
    private float offset;

    /// <summary>Moves the laser to a point in so many seconds.</summary>
    public Func<float, Vector2, Promise>? AimFunction { get; set; }

    public Action? ShootStarted { get; set; }
    public Action? ShootStopped { get; set; }
    public PlayerAbility? Ability { get; private set; }

    /// <summary>The unit's cooldown factor does not apply.</summary>
    public override bool IsShootAvailable => HasRested(Cooldown);

    public override bool CanAttackThroughWalls => true;
    protected override float Cooldown => cooldown;

    public void Init(
        PlayerAbility ability,
        UnitView unit,
        int count,
        float damageK,
        float radius,
        float explodeRadius,
        float shotDelay,
        float deltaAngle,
        float cooldown,
        float offset)
    {
        Init(unit, 0);
        (Ability, this.count, this.damageK, this.radius, this.explodeRadius) = (ability, count, damageK, radius, explodeRadius);
        (this.shotDelay, this.deltaAngle, this.cooldown, this.offset) =
            (shotDelay, _reverseDirection ? -deltaAngle : deltaAngle, cooldown, offset);
    }

    protected override Promise Shoot()
    {
        // The first point lies one step past this angle, since the range begins at 1: from 0 with
        // a step of 30, three missiles go to 30, 60 and 90 degrees.
        var start = _fixedStartAngle ? _startAngle : Rng.Direction.Heading;
        ShootStarted?.Invoke();
        // Wrapped in functions, so that building the sequence does not itself start every aim.
        var steps = Enumerable.Range(1, count)
            .Select(step => (Func<Promise?>)(() => AimAndShoot(start + step * deltaAngle, new Vector2(0, radius))));
        return Promise.Sequence(steps).Then(() => ShootStopped?.Invoke());
    }

    private Promise AimAndShoot(float angle, Vector2 distance)
    {
        // The volley can outlast this controller. A step that finds it gone resolves at once
        // without a missile.
        if (!this.Exists())
            return Promise.Resolved();

        // Fixed before the sweep starts, so the missile bursts here even if the unit moves on
        // meanwhile.
        var point = SceneObject.Position + distance.Rotated(angle) + Utils.RandomOffset(offset);
        return (AimFunction?.Invoke(shotDelay, point) ?? Promise.Resolved())
            .Then(() => Unit.Playfield.IsPlaying ? null : Utils.WaitWhileIsPlaying(float.Epsilon))
            .Then(() =>
            {
                var missile = CreateBullet<MissileBulletView>();
                missile.SceneObject.Position = point;
                // Must come after the position is set, since Init sets off the burst.
                missile.Init(this, damageK, explodeRadius);
            });
    }
}
