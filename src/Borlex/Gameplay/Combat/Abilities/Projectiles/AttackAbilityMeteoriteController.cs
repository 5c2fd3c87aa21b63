/*
 * Hands Volley a callback that drops one meteor where its target stands at that moment; the meteor
 * does not follow a target that walks on.
 */
namespace Borlex.Gameplay;

/// <summary>Drops meteors where random enemies stand. They are not pooled.</summary>
public sealed class AttackAbilityMeteoriteController : AbilityAttackController
{
    private const float METEOR_GAP = 0.13f;

    private UnitAbilityMeteoriteView _ability = null!;

    protected override float Cooldown => _ability.Cooldown;
    protected override bool NeedsSight => false;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        _ability = SceneObject.RequireComponent<UnitAbilityMeteoriteView>();
    }

    /// <summary>
    /// Bypasses the pool, so OnDestroyBullet has to destroy the object instead of returning it. The
    /// ground is the parent, so the local position given to Init is relative to it.
    /// </summary>
    public override BulletBaseView CreateBullet() => RequireBulletTemplate().Instantiate(Unit.Playfield.Ground.SceneObject);

    public override void OnDestroyBullet(BulletBaseView bullet) => bullet.SceneObject.Destroy();

    protected override Promise Shoot() => Volley(_ability.Count, METEOR_GAP, target =>
    {
        PlayShootSound();
        CreateBullet<BulletMeteoriteView>().Init(_ability, target.SceneObject.LocalPosition);
    });
}
