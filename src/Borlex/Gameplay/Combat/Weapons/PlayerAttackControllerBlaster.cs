/*
 * Turns each attack into a timed volley that aims afresh before every shot. Init folds equipment
 * into the damage factor and the split settings, and may raise the ability's level; OnLevelChange
 * keeps the level data that Fire hands to Volley. Volley sends its shots through FireBullet and,
 * on a lucky roll, has SplitAtEnd fire two more when the shot is destroyed.
 */
namespace Borlex.Gameplay;

/// <summary>Fires volleys of aimed shots, which equipment can make split.</summary>
public sealed class PlayerAttackControllerBlaster : AbstractPlayerAttackController
{
    private WeaponAbilities.Blaster _abilityLevel = null!;
    private float extraDamageK = 1;
    private float splitProbability;
    private float splitAngle;

    public override BulletBaseView BulletTemplate => IsUltimate ? Bullets.BlasterBulletUlt : Bullets.BlasterBullet;

    public override void Init(UnitView unit, int index)
    {
        base.Init(unit, index);
        if (HasEquipment<EquipmentAbilityKunaiDamage>(out var damage))
            extraDamageK += damage.Value;
        if (HasEquipment<EquipmentAbilityKunaiSplit>(out var split))
            (splitProbability, splitAngle) = (split.Probability, split.Angle);
        if (HasEquipment<EquipmentAbilityKunaiLevel>(out var start) && start.Value > 0 && start.Value < Ability.StaticAbility.MaxLevel)
        {
            // Counts from the present level and stops one short of the start value: from 0 with a
            // start value of 4, the ability is used three times.
            for (var level = Ability.Level.Value; level < start.Value - 1; level++)
                unit.Abilities.Use(Ability.StaticAbility, onGunInit: true);
        }
    }

    protected override void OnLevelChange() => _abilityLevel = Ability.GetLevel<WeaponAbilities.Blaster>();

    protected override bool Fire()
    {
        StartRoutine(Volley(_abilityLevel));
        return true;
    }

    private IEnumerator<Yield> Volley(WeaponAbilities.Blaster level)
    {
        // The volley ends early once Aim gives no direction.
        for (var i = 0; i < level.Count && Aim() is { } direction; i++)
        {
            var bullet = FireBullet(level, direction, BulletStartPosition);
            // The first test keeps a roll of exactly 0 from splitting shots without the equipment.
            if (splitProbability > 0 && Rng.Value <= splitProbability)
                SplitAtEnd(bullet, level, direction);
            Game.Sound.BlasterShootSound();
            yield return Yield.Seconds(level.Interval);
        }
    }

    /// <summary>
    /// The two new shots bypass Volley's roll, so they do not split again; an angle of 30 turns
    /// them 15 to either side.
    /// </summary>
    private void SplitAtEnd(BulletView bullet, WeaponAbilities.Blaster level, Vector2 direction) => bullet.DestroyPromise.Then(() =>
    {
        FireBullet(level, direction.Rotated(-splitAngle / 2), bullet.SceneObject.LocalPosition);
        FireBullet(level, direction.Rotated(splitAngle / 2), bullet.SceneObject.LocalPosition);
    });

    private BulletView FireBullet(WeaponAbilities.Blaster level, Vector2 direction, Vector2 start)
    {
        var bullet = CreateBullet<BulletView>();
        bullet.Init(this, level.Speed, direction, start, level.Value * extraDamageK, level.Force);
        return bullet;
    }
}
