/*
 * Moves along one fixed line at a signed speed that changes by a constant each physics step. Init
 * resets the flight, the step drives the body's velocity, and contacts strike without altering the
 * course. The turn starts a wait, and only after it can leaving the screen destroy the bullet.
 */
namespace Borlex.Gameplay;

/// <summary>Flies out, slows, and comes back past its thrower until it leaves the screen.</summary>
public class BoomerangBulletView : BulletBaseView, ITriggerEnter
{
    /// <summary>Seconds after the turn in which it may be off the screen.</summary>
    private const float RETURN_TIME = 2;

    [Authored] internal PhysicsBody? rb;

    protected float damageK;

    /// <summary>The change of speed per physics step.</summary>
    protected float speedDelta;

    private Vector2 direction;
    private float speed;
    private float _force;
    private bool isReverse;
    /// <summary>
    /// Null until the turn, so a boomerang that leaves the screen on its way out is kept and can
    /// return.
    /// </summary>
    private Promise? destroyPromise;

    public override int Attack => ScaledDamage(damageK);

    public void Init(AttackBoomerangController gun, Vector2 direction, float startSpeed, float damageK, float speedDelta, float force)
    {
        Init(gun);
        (this.direction, speed, this.damageK, this.speedDelta, _force) = (direction, startSpeed, damageK, speedDelta, force);
        (isReverse, destroyPromise) = (false, null);
        rb?.Velocity = direction * startSpeed;
        SceneObject.Position = gun.SceneObject.Position;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<UnitView>() is not { } unit)
            return;

        unit.Attack(Unit, Attack, SceneObject.Position, AttackType, ability: (Gun as AttackBoomerangController)?.Ability);
        // Pushes away from the boomerang, not along its flight.
        if (_force != 0)
            unit.AddForce(unit.SceneObject.Position - SceneObject.Position, _force);
    }

    protected override void OnFixedUpdate()
    {
        if (!IsPlaying)
            return;

        if (destroyPromise is { IsResolved: true } && Utils.IsPositionOutOfScreen(SceneObject.Position))
        {
            Destroy();
            return;
        }

        speed += speedDelta;
        // From a speed of 10 with a change of -0.5, step 20 reaches 0 and step 21 marks the turn.
        // The flag keeps later steps from restarting the wait.
        if (speed < 0 && !isReverse)
            (isReverse, destroyPromise) = (true, Utils.Wait(RETURN_TIME));
        rb?.Velocity = direction * speed;
    }
}
