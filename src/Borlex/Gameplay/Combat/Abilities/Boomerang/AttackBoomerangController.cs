/*
 * Holds the numbers of one ability level and turns them into thrown bullets. Init must run before
 * the first shot; Shoot then passes Volley the count, the gap and Throw, which creates a bullet
 * and sends it towards the target it is given.
 */
namespace Borlex.Gameplay;

/// <summary>Throws boomerangs one after another, each at a random enemy.</summary>
public class AttackBoomerangController : AbilityAttackController
{
    private const float THROW_GAP = 0.13f;

    protected int count;
    protected float damageK;
    protected float startSpeed;
    /// <summary>
    /// The plain boomerang adds this to its speed at each physics step, so only a negative value
    /// turns it back; the star's boomerangs add it to their radius.
    /// </summary>
    protected float speedDelta;

    private float cooldown;
    private float size;
    private float force;

    public PlayerAbility? Ability { get; private set; }
    public override bool CanAttackThroughWalls => true;
    protected override float Cooldown => cooldown;

    public void Init(
        PlayerAbility ability,
        UnitView unit,
        int count,
        float cooldown,
        float damageK,
        float startSpeed,
        float speedDelta,
        float size,
        float force)
    {
        Init(unit, 0);
        (Ability, this.count, this.cooldown, this.damageK) = (ability, count, cooldown, damageK);
        (this.startSpeed, this.speedDelta, this.size, this.force) = (startSpeed, speedDelta, size, force);
    }

    public override BulletBaseView CreateBullet()
    {
        var boomerang = base.CreateBullet();
        // Set on each bullet created, so the size follows the latest Init.
        boomerang.SceneObject.LocalScale = new Vector2(size);
        return boomerang;
    }

    protected override Promise Shoot() => Volley(count, THROW_GAP, Throw, beforeAim: PlayShootSound);

    private void Throw(UnitView target) =>
        CreateBullet<BoomerangBulletView>().Init(this, DirectionTo(target), startSpeed, damageK, speedDelta, force);
}
