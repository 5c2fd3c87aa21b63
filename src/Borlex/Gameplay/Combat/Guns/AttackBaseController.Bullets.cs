/*
 * Supplies a gun's bullets and answers whether one may bounce or pierce. CreateBullet rents from
 * the playfield's pool and marks the bullet with its template, and OnDestroyBullet hands it back
 * under that template. The rules keep no state per bullet: they combine the gun's abilities with
 * the collision count that the caller passes in.
 */
namespace Borlex.Gameplay;

// The gun's bullets: where they come from, and the rules by which they bounce and pierce.
public abstract partial class AttackBaseController
{
    private const int MAX_BULLET_COLLIDES = 3;

    [Authored] internal BulletBaseView? _bulletTemplate;
    [Authored] internal SceneObject? _bulletStart;

    public virtual BulletBaseView? BulletTemplate => _bulletTemplate;
    public virtual SceneObject BulletSource => _bulletStart ?? SceneObject;

    /// <summary>In the playfield's frame.</summary>
    public virtual Vector2 BulletStartPosition => Unit.Playfield.SceneObject.InverseTransformPoint(BulletSource.Position);

    public virtual int MaxBulletCollides => MAX_BULLET_COLLIDES;

    /// <summary>
    /// With the limit at 3, counts 0, 1 and 2 may still bounce and 3 may not.
    /// </summary>
    public virtual bool CanBulletReflectOfWalls(int alreadyCollidesCount) =>
        alreadyCollidesCount < MaxBulletCollides && Has(AbilityType.Attack.BOUNCY_WALL);

    /// <summary>
    /// Has no collision limit, and through CanAttackThroughWalls also decides whether walls block
    /// the gun's sight ray.
    /// </summary>
    public virtual bool CanBulletThroughWalls() => Has(AbilityType.Attack.THROUGH_WALL);

    public virtual bool CanBulletReflectOfUnits(int alreadyCollidesCount) =>
        alreadyCollidesCount < MaxBulletCollides && Has(AbilityType.Attack.RICOCHET);

    public bool CanBulletGoThrowUnits(int alreadyCollidesCount) =>
        alreadyCollidesCount < MaxBulletCollides && Has(AbilityType.Attack.PIERCING_SHOOT);

    /// <summary>
    /// A bullet that carries no template is returned under itself as the key.
    /// </summary>
    public virtual void OnDestroyBullet(BulletBaseView bullet) =>
        Unit.Playfield.PoolManager.Bullets.Return(bullet.Template ?? bullet, bullet);

    public virtual BulletBaseView CreateBullet() => CreateBullet(RequireBulletTemplate());

    /// <summary>Rents a bullet, which the caller then initialises.</summary>
    public virtual BulletBaseView CreateBullet(BulletBaseView template)
    {
        var bullet = Unit.Playfield.PoolManager.Bullets.Rent(template) ?? throw new InvalidOperationException($"No bullet of {template}");
        bullet.Template = template;
        if (Unit.Settings.Scale is { } scale)
            bullet.SceneObject.LocalScale = new Vector2(scale);
        return bullet;
    }

    /// <summary>
    /// The cast throws when the template is not a T.
    /// </summary>
    protected T CreateBullet<T>()
        where T : BulletBaseView => (T)CreateBullet();

    protected BulletBaseView RequireBulletTemplate() => BulletTemplate ?? throw new InvalidOperationException($"{this} has no bullet");
}
