/*
 * Treats the fall as the destroy animation: Init starts it at once, and when it ends the base
 * class calls Destroy, which sets off the blast.
 */
namespace Borlex.Gameplay;

/// <summary>Falls for as long as its animation lasts, and explodes where it lands.</summary>
public sealed class BulletMeteoriteView : BulletBaseView
{
    public static readonly AnimationData DESTROY_ANIMATION = new("meteor_cur");

    [Authored] internal BulletExplosionView? _explosion;
    [Authored] internal AbstractAnimationController _animationController = null!;

    private UnitAbilityMeteoriteView _ability = null!;

    /// <summary>
    /// The fraction is dropped: a gun damage of 7 and a factor of 1.5 give 10.
    /// </summary>
    public override int Attack => ScaledDamage(_ability.DamageKoef);

    public void Init(UnitAbilityMeteoriteView ability, Vector2 position)
    {
        _ability = ability;
        SceneObject.LocalScale = new Vector2(ability.Radius);
        Init(ability.AttackController);
        SceneObject.LocalPosition = position;
        DestroyWithAnimation();
    }

    public override void Destroy()
    {
        // The base has the same guard, but it cannot stop this override, so without this one a
        // second call would repeat the sound and the blast.
        if (!DestroyPromise.IsPending)
            return;

        base.Destroy();
        Game.Sound.ExplosionMeteorSound();
        Blast(_explosion, _ability.Ability, _ability.Radius, _ability.Force);
    }

    protected override Promise DestroyAnimation() => _animationController.Play(DESTROY_ANIMATION);
}
