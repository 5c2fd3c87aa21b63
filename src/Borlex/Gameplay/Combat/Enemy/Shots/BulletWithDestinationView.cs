/*
 * Init stores the speed and end point, aims the bullet and lays its marker. Each fixed step then
 * moves it closer, until the remaining distance is below ARRIVAL_DISTANCE and it ends itself.
 * Whoever launched it can wait on its DestroyPromise.
 */
namespace Borlex.Gameplay;

/// <summary>A carrier: it flies straight to a point, hurting nobody, and ends there.</summary>
public sealed class BulletWithDestinationView : BulletBaseView
{
    private const float ARRIVAL_DISTANCE = 0.00001f;

    /// <summary>A child that marks the landing point during the flight.</summary>
    [Authored] internal SceneObject? _aim;

    [Authored] internal ParticlesView? _destroyParticles;
    [Authored] internal float _destroyParticleScale = 1;

    private float speed;
    private Vector2 _end;

    public void Init(AttackBaseController gun, Vector2 startPosition, Vector2 endPosition)
    {
        (speed, _end) = (gun.Settings.BulletSpeed, endPosition);
        (SceneObject.LocalPosition, SceneObject.Up) = (startPosition, endPosition - startPosition);
        Init(gun);
        this.MarkLanding(_aim, endPosition, gun.Settings.HitZoneSize);
    }

    protected override void OnFixedUpdate()
    {
        // The speed is distance per fixed step, not per second: at 0.2 a target 3 away takes about
        // 15 steps.
        SceneObject.LocalPosition = SceneObject.LocalPosition.MovedTowards(_end, speed);
        if (Vector2.Distance(SceneObject.LocalPosition, _end) < ARRIVAL_DISTANCE)
            DestroyWithAnimation();
    }

    protected override Promise DestroyAnimation()
    {
        SceneObject.PlayBeside(_destroyParticles, _destroyParticleScale);
        // Already resolved, so the end of the bullet does not wait for the particles.
        return Promise.Resolved();
    }
}
