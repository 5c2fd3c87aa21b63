namespace Borlex.Gameplay;

/// <summary>Throws a ring of objects round its unit, and turns each into a bullet where it lands.</summary>
public sealed class ThrowAttackController : AttackBaseController
{
    private const float THROW_GAP = 0.1f;
    private const float FULL_TURN = 360;

    [Authored] internal SceneObject _thing = null!;

    private float distance = 0.3f;
    private float throwInterval;
    private float flyDuration;
    private int count;
    private float bulletScale;

    /// <summary>Raised with each bullet that is made, for the owner to arm it.</summary>
    public event Action<BulletBaseView>? instanceShoot;

    /// <summary>Is credited with the hits of what the throws leave.</summary>
    public PlayerAbility? Ability { get; private set; }

    public override bool IsShootAvailable => HasRested(Unit.GetRealCD(throwInterval));

    public void Init(
        PlayerAbility? ability, UnitView unit, float throwInterval, int count, float flyDuration, float distance, float bulletScale)
    {
        (Ability, this.throwInterval, this.count) = (ability, throwInterval, Math.Max(1, count));
        (this.flyDuration, this.distance, this.bulletScale) = (flyDuration, distance, bulletScale);
        Init(unit, 0);
    }

    /// <summary>Replaces all listeners of <see cref="instanceShoot"/>.</summary>
    public void SubscribeOnShot(Action<BulletBaseView> action) => instanceShoot = action;

    protected override Promise Shoot()
    {
        var volley = new Promise();
        StartRoutine(ThrowAll(Unit.Direction, volley));
        return volley;
    }

    private IEnumerator<Yield> ThrowAll(Vector2 facing, Promise volley)
    {
        Promise? landing = null;
        for (var i = 1; i <= count; i++)
        {
            yield return Yield.Seconds(THROW_GAP);
            var direction = facing.Rotated(FULL_TURN * i / count);
            var thing = CreateThing();
            (thing.Up, thing.LocalScale) = (direction, new Vector2(bulletScale));
            landing = FlyOne(thing, direction).Then(SpawnBullet);
        }

        volley.Follow(landing);
    }

    private SceneObject CreateThing() => _thing.Instantiate(Unit.Playfield.Ground.SceneObject, SceneObject.Position);

    /// <summary>Gives the landing point; rejects when the object is destroyed in the air.</summary>
    private Promise<Vector2> FlyOne(SceneObject instance, Vector2 direction)
    {
        PlayShootSound();
        var end = instance.Position + direction.Normalized * distance;
        return instance.TweenPosition(end, flyDuration).SetEase(Ease.Linear).SetLink(instance).ToPromise().Then(() =>
        {
            instance.Destroy();
            return Promise.Resolved(end);
        });
    }

    private void SpawnBullet(Vector2 position)
    {
        var bullet = CreateBullet();
        bullet.SceneObject.Position = position;
        instanceShoot?.Invoke(bullet);
    }
}
