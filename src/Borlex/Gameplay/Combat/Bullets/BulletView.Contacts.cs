/*
 * Sorts contacts into units, walls and things that stop the bullet, and asks the gun whether the
 * bullet bounces, passes or ends. Triggers and collisions share Hit, but a trigger brings no
 * contact normal and does not lead to MeetWall. Bounce changes Speed, relaunches the body and
 * raises collideWallsCount, which the gun receives at later contacts to limit them.
 */
namespace Borlex.Gameplay;

// What the bullet does to what it touches.
public partial class BulletView : ITriggerEnter, ICollisionEnter, ICollisionExit
{
    public virtual void OnTriggerEnter(Collider other)
    {
        if (Gun is not { } gun || (!gun.Unit.IsPlayer && PassesPlayersAbility(gun, other)))
            return;

        if (other.GetComponent<UnitView>() is { } unit)
            Hit(gun, unit, null);
        else if (destroyOnCollision)
            DestroyWithAnimation();
    }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (Gun is not { } gun)
            return;

        // Tested before the unit, and without regard to destroyOnCollision, so a shield or sphere
        // ends even a bullet that outlives other contacts.
        if (IsStoppedBy(collision.Other))
        {
            DestroyWithAnimation();
        }
        else if (collision.GetComponent<UnitView>() is { } unit)
        {
            Hit(gun, unit, collision.Normal);
        }
        else
        {
            MeetWall(gun, collision.Normal);
        }
    }

    /// <summary>Gives back the speed that the physical bounce took.</summary>
    public void OnCollisionExit(Collision collision)
    {
        if (_rigidbody != null)
            Launch(_rigidbody.Velocity);
    }

    /// <summary>
    /// Used for guns that are not the player's: a power field lets their bullets through, a sphere
    /// just those with BulletThroughAll.
    /// </summary>
    private static bool PassesPlayersAbility(AttackBaseController gun, Collider other) =>
        other.GetComponent<UnitAbilityPowerFieldView>() != null
            || (gun.Settings.BulletThroughAll && other.GetComponent<SphereView>() != null);

    private void MeetWall(AttackBaseController gun, Vector2 normal)
    {
        // On a seam both tiles report, and the second must not undo the bounce off the first.
        if (collideWallsCount > 0 && Vector2.Dot(Speed, normal) > 0)
            return;

        // The gun gets the count before this bounce, so 0 at the first contact. A speed of (3, -2)
        // against the normal (0, 1) becomes (3, 2).
        if (gun.CanBulletReflectOfWalls(collideWallsCount))
        {
            Bounce(Vector2.Reflect(Speed, normal));
            // The curl goes on from the new heading instead of its old phase.
            angle = MathF.Atan2(Speed.Y, Speed.X);
        }
        else if (destroyOnCollision && !gun.CanBulletThroughWalls())
        {
            DestroyWithAnimation();
        }
    }

    private void Hit(AttackBaseController gun, UnitView unit, Vector2? contactNormal)
    {
        // A dead unit takes no damage and does not use up the bullet.
        if (unit.IsDie)
            return;

        DamageUnit(gun, unit, contactNormal);
        if (destroyOnCollision)
            DestroyWithAnimation();
    }

    private void DamageUnit(AttackBaseController gun, UnitView unit, Vector2? contactNormal)
    {
        AttackUnit(unit);
        if (gun.CanBulletReflectOfUnits(collideWallsCount))
        {
            // The search starts at the unit just hit, which is left out, but the aim is taken from
            // the bullet. An offset of (3, 4) at a speed of 0.5 gives (0.3, 0.4). With no other
            // enemy the bullet reflects, or flies straight on if a trigger gave no normal.
            if (gun.GetNearestEnemy(unit.SceneObject.Position, [unit]) is { } next)
                Bounce((next.SceneObject.Position - SceneObject.Position).Normalized * Speed.Length());
            else
                Bounce(contactNormal is { } normal ? Vector2.Reflect(Speed, normal) : Speed);
        }
        else if (gun.CanBulletGoThrowUnits(collideWallsCount))
        {
            // Passing through a unit uses up the same count as a bounce.
            collideWallsCount++;
        }
    }

    private void AttackUnit(UnitView unit)
    {
        var position = SceneObject.Position;
        unit.Attack(Unit, Attack, position, AttackType, Gameplay.AttackType.BULLET, (Gun as AbstractPlayerAttackController)?.Ability);

        // Not normalised, so a grazing hit pushes more than one at the centre.
        if (PushForce != 0 && !unit.Settings.IsElite)
            unit.Body.AddImpulse((unit.SceneObject.Position - position) * PushForce);
    }

    private void Bounce(Vector2 speed)
    {
        Speed = speed;
        Launch(speed);
        collideWallsCount++;
    }
}
