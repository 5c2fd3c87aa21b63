/*
 * Fires all pellets of a shot at once round the aimed direction, and nothing when there is no
 * target. Init turns equipment into life, damage and piercing settings, and OnLevelChange keeps
 * the current level's numbers. Fire picks each pellet's angle and damage factor, and FirePellet
 * creates the pellet, launches it and limits its life.
 */
namespace Borlex.Gameplay;

/// <summary>Fires a fan of short-lived pellets.</summary>
public sealed class PlayerAttackControllerShotgun : AbstractPlayerAttackController
{
    private const float ULTIMATE_SCATTER = 0.2f;

    private WeaponAbilities.Shotgun abilityLevel = null!;
    private float extraLifeTimeK = 1;
    private float extraDamageK = 1;
    private bool bulletIsTrigger;

    public override BulletBaseView BulletTemplate => IsUltimate ? Bullets.ShotgunBulletUlt : Bullets.ShotgunBullet;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        if (HasEquipment<EquipmentAbilityShotgunExtend>(out var extend))
            extraLifeTimeK = extend.Value;
        if (HasEquipment<EquipmentAbilityFrontAttackX>(out var front))
            extraDamageK += front.Value;
        bulletIsTrigger = HasEquipment<EquipmentAbilityShotgunPierce>(out _);
    }

    protected override void OnLevelChange() => abilityLevel = Ability.GetLevel<WeaponAbilities.Shotgun>();

    protected override bool Fire()
    {
        if (Aim() is not { } aim)
            return false;

        var (count, sector) = (abilityLevel.Count, abilityLevel.Sector);
        for (var i = 0; i < count; i++)
        {
            var angle = count == 1 || IsUltimate ? sector / 2 * Rng.Range(-1f, 1f) : FanAngle(i, count, sector);
            // The middle third by index gets the extra damage: of 6 pellets, those with index 2
            // and 3. In the ultimate the angles are random, so these need not fly in the middle.
            var isMiddle = i >= count / 3 && i < 2 * (count / 3);
            FirePellet(aim.Rotated(angle), abilityLevel.Value * (isMiddle ? extraDamageK : 1));
        }

        Game.Sound.ShotgunShootSound();
        return true;
    }

    private void FirePellet(Vector2 direction, float factor)
    {
        var start = BulletStartPosition + (IsUltimate ? direction * Utils.RandomOffset(ULTIMATE_SCATTER) : Vector2.Zero);
        var pellet = CreateBullet<BulletView>();
        // A piercing pellet becomes a trigger and is not destroyed by a collision, so it relies on
        // the life limit below.
        if (bulletIsTrigger)
            pellet.Collider?.IsTrigger = true;
        pellet.Init(this, direction, start, abilityLevel.BulletSpeed, Settings.BulletTurningRadius, Settings.BulletAngleSpeed,
            Mathf.RoundToInt(Settings.Damage * factor), abilityLevel.Force, destroyOnCollision: !bulletIsTrigger);
        LimitLife(pellet, abilityLevel.LifeTime * extraLifeTimeK);
    }
}
