/*
 * Builds two scene objects in code: a bare one that holds only the ability's damage view, and a
 * bullet on the player's bullet layer with a dynamic body, a trigger circle and a gold shine.
 */
namespace Borlex.Content;

// TODO: delete this file with the real weapon and ability templates.
internal static class WeaponPlaceholders
{
    [Template("Abilities/DamageEffect")]
    private static UnitAbilityDamageEffectView DamageEffect() => new SceneObject("DamageEffect").AddComponent<UnitAbilityDamageEffectView>();

    [Template("Weapons/BlasterBullet")]
    private static BulletView BlasterBullet()
    {
        var root = new SceneObject("Bullet") { Layer = GameLayers.PlayerBullet };
        root.Add(new PhysicsBody { Type = BodyType.Dynamic });
        root.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true });
        root.Shine(Palette.Gold, 0.6f);
        return root.AddComponent<BulletView>();
    }
}
