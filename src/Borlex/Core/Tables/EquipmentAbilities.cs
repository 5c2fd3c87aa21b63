/*
 * Maps each equipment effect to a template under one folder. Every property resolves its template
 * through Get at the moment it is read and keeps nothing here, so callers receive the template
 * itself and not a copy made for them. PlayfieldFactory holds the one instance that levels use.
 */
namespace Borlex.Core;

/// <summary>The looks of the equipment's effects in a level: visuals on the vehicle, and the zones and blasts left on the ground.</summary>
public sealed class EquipmentAbilities
{
    private const string FOLDER = "Equipment/Effects/";

    /// <summary>
    /// The string is the template's name in the folder and often differs from the property:
    /// BootsBehindZone reads Equipment/Effects/BehindZone. The compiler cannot check it, so a
    /// template and its string must be renamed together.
    /// </summary>
    public UnitAbilitySlowFieldView AbilitySlowFieldView => Get<UnitAbilitySlowFieldView>("SlowField");
    public TempDamageZone GlovesKillZone => Get<TempDamageZone>("KillZone");
    public BulletExplosionView GlovesKillExplosion => Get<BulletExplosionView>("KillExplosion");
    public TempDamageZone BootsBehindZone => Get<TempDamageZone>("BehindZone");
    public BulletExplosionView HitPulseExplosion => Get<BulletExplosionView>("HitPulse");
    public SceneObject EliteKillShield => Get<SceneObject>("EliteShield");
    public BulletExplosionView EliteKillPulseExplosion => Get<BulletExplosionView>("ElitePulse");
    public BulletExplosionView HealingPulseExplosion => Get<BulletExplosionView>("HealingPulse");
    public TempDamageZone DamageRing => Get<TempDamageZone>("DamageRing");
    public SceneObject ShieldByKills => Get<SceneObject>("KillsShield");
    public BulletExplosionView ForEachBulletDamageExplosion => Get<BulletExplosionView>("BulletPush");
    public TempDamageZone SwordZone => Get<TempDamageZone>("SwordZone");
    public SceneObject ProjectileImmune => Get<SceneObject>("ProjectileImmune");
    public SceneObject InvisibilityByDamage => Get<SceneObject>("Invisibility");
    public SanguineAura SanguineAura => Get<SanguineAura>("SanguineAura");
    /// <summary>
    /// The trail has two templates: this plain object, and FireTrailCollider below, which is the
    /// TempDamageZone.
    /// </summary>
    public SceneObject FireTrail => Get<SceneObject>("FireTrail");
    public TempDamageZone FireTrailCollider => Get<TempDamageZone>("FireTrailZone");
    public SceneObject Berserk => Get<SceneObject>("Berserk");

    /// <summary>
    /// The constraint admits both views and bare SceneObjects.
    /// </summary>
    private static T Get<T>(string name)
        where T : SceneEntity => Templates.Get<T>(FOLDER + name);
}
