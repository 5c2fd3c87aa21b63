/*
 * Moves a bullet along a quadratic arc by elapsed time rather than by speed. A subclass sets
 * LifeTime and calls Launch, which stores the arc, zeroes the clock and marks the landing point.
 * Each fixed step then places the bullet on the arc, and the step that reaches LifeTime starts the
 * destroy animation.
 */
namespace Borlex.Gameplay;

/// <summary>A bullet that is lobbed along an arc and ends where it lands.</summary>
public abstract class BulletCurvedView : BulletView
{
    /// <summary>A child that marks the landing point during the flight.</summary>
    [Authored] internal SceneObject? _aim;

    [Authored] internal ParticlesView? _destroyParticle;
    [Authored] internal float _controlHeight = Arc.DEFAULT_HEIGHT;

    private float time;

    protected Arc Flight { get; private set; }

    /// <summary>Seconds in the air.</summary>
    protected float LifeTime { get; set; } = 1;

    protected void Launch(AttackBaseController gun, Vector2 start, Vector2 end, Vector2 direction)
    {
        (Flight, time) = (new Arc(start, end, _controlHeight), 0);
        SceneObject.Up = end - start;
        Init(gun, gun.Settings.BulletSpeed, direction, start, 1, 0);
        this.MarkLanding(_aim, end, gun.Settings.HitZoneSize);
    }

    protected override void OnFixedUpdate()
    {
        if (Unit?.Playfield.IsPlaying != true)
            return;

        time += Time.FIXED_DELTA;
        // Progress is held at 1 once LifeTime is reached, so the last step lands exactly on the
        // end point, and a LifeTime of 0 never becomes a divisor.
        var point = Flight.At(time < LifeTime ? time / LifeTime : 1);
        if (_followDirection)
            SceneObject.Up = point - SceneObject.LocalPosition;
        SceneObject.LocalPosition = point;
        if (time >= LifeTime)
            DestroyWithAnimation();
    }

    protected override Promise DestroyAnimation()
    {
        if (_destroyParticle == null)
            return base.DestroyAnimation();

        SceneObject.PlayBeside(_destroyParticle);
        return Utils.NextFrame();
    }
}
