/*
 * Builds the controllers for the ability kinds the player wears and keeps direct references to
 * those whose values the factors read. CreateControllers runs once, from the constructor, after
 * the ability entries are stored. Each Add call looks up one kind and, if it is worn,
 * AddController appends the new controller to Controllers and ties its activation to the hint.
 * Level events walk the same list, so its order is also the order in which controllers react.
 */
namespace Borlex.Gameplay;

// The controllers, made in a fixed order: the first shield that absorbs a hit is the first one made.
public sealed partial class PlayerEquipmentAbilities
{
    /// <summary>
    /// Null when the kind is not worn; the factors then fall back to 0 or false, so a level without
    /// equipment needs no special case.
    /// </summary>
    private SpeedByTimeController? speedByTime;
    private ApexSpeedController? apexSpeed;
    private AttackIncreaseByTimeController? attackByTime;
    private LevelUpAttackDamageController? levelUpDamage;
    private DamageDecreaseByTimeController? damageByTime;
    private AllDamageImmuneController? allDamageImmune;
    private InvisibilityByDamageController? invisibility;
    private ForEachBulletDamageController? forEachBullet;
    private ProjectileImmuneController? projectileImmune;
    private BerserkController? berserk;

    /// <summary>
    /// Needs the abilities array filled, because Add searches it. The typed fields are read back
    /// from Controllers at the end, so a new Add line must stand above those lookups.
    /// </summary>
    private void CreateControllers()
    {
        Add<EquipmentAbilityHealPerInterval>((_, entry) => new HealPerTimeController(player, entry));
        Add<EquipmentAbilityHealPerIntervalWhenMoving>((_, entry) => new HealWhenMovingController(player, entry));
        // Passing false leaves this controller without a hint callback; its value still reaches
        // the factors through damageByTime.
        Add<EquipmentAbilityAllDamageDecreaseByTime>((_, entry) => new DamageDecreaseByTimeController(player, entry), false);
        Add<EquipmentAbilityAttackIncreaseByTime>((_, entry) => new AttackIncreaseByTimeController(player, entry), false);
        Add<EquipmentAbilityKillZone>((view, entry) => new KillZoneController(view, entry));
        Add<EquipmentAbilityKillExplosion>((view, entry) => new KillExplosionController(view, entry));
        Add<EquipmentAbilityMovingZone>((view, entry) => new MovingZoneController(view, entry));
        Add<EquipmentAbilitySpeedByTime>((view, entry) => new SpeedByTimeController(view, entry));
        Add<EquipmentAbilityHitPulse>((view, entry) => new HitPulseController(view, entry));
        // Must stay above ShieldByKillsController: HasDamageResist returns the first active shield
        // in the list, so with both up it returns this one.
        Add<EquipmentAbilityEliteKillShieldPulse>((view, entry) => new EliteShieldPulseController(view, entry));
        Add<EquipmentAbilityHealingPulse>((view, entry) => new HealingPulseController(view, entry));
        Add<EquipmentAbilityDamageRing>((view, entry) => new DamageRingController(view, entry));
        Add<EquipmentAbilityShieldByKills>((view, entry) => new ShieldByKillsController(view, entry));
        Add<EquipmentAbilityForEachBulletDamage>((view, entry) => new ForEachBulletDamageController(view, entry));
        Add<EquipmentAbilitySwordZone>((view, entry) => new SwordZoneController(view, entry), false);
        Add<EquipmentAbilityApexSpeed>((view, entry) => new ApexSpeedController(view, entry));
        Add<EquipmentAbilityLevelUpDamage>((view, entry) => new LevelUpAttackDamageController(view, entry));
        Add<EquipmentAbilityProjectileImmune>((view, entry) => new ProjectileImmuneController(view, entry));
        Add<EquipmentAbilityAllDamageImmune>((view, entry) => new AllDamageImmuneController(view, entry));
        // Receives this object while its constructor is still running. Ability lookups already
        // work, but the crit values and the cached lookup fields are filled in later, so a
        // controller must not read them while being constructed.
        Add<EquipmentAbilityInvisibilityByDamage>((view, entry) => new InvisibilityByDamageController(view, entry, this));
        Add<EquipmentAbilitySanguineAura>((view, entry) => new SanguineAuraController(view, entry));
        Add<EquipmentAbilityFireTrail>((view, entry) => new FireTrailController(view, entry));
        Add<EquipmentAbilityBerserk>((view, entry) => new BerserkController(view, entry, this));
        Add<EquipmentAbilitySlowField>((view, entry) => new SlowFieldController(view, entry));

        (speedByTime, apexSpeed, attackByTime, levelUpDamage) = (GetController<SpeedByTimeController>(),
            GetController<ApexSpeedController>(), GetController<AttackIncreaseByTimeController>(), GetController<LevelUpAttackDamageController>());
        (damageByTime, allDamageImmune, invisibility) = (GetController<DamageDecreaseByTimeController>(),
            GetController<AllDamageImmuneController>(), GetController<InvisibilityByDamageController>());
        (forEachBullet, projectileImmune, berserk) = (GetController<ForEachBulletDamageController>(),
            GetController<ProjectileImmuneController>(), GetController<BerserkController>());
    }

    /// <summary>Makes the controller of a kind that is worn; its hint shows whenever it acts, unless told otherwise.</summary>
    private void Add<T>(Func<PlayerView, T, PlayerEquipmentAbilityControllerAbstract> create, bool hinted = true)
        where T : EquipmentAbility
    {
        // Takes the last worn entry of the kind, so two pieces with the same kind still give one
        // controller.
        if (!HasAbility<T>(out ItemAbility<T>? entry))
            return;

        // The controller gets only the ability; the entry with its item is kept for the hint,
        // which shows the piece's icon.
        AddController(create(player, entry.ability), hinted ? entry : null);
    }

    /// <summary>
    /// A null hint means that the controller acts without showing anything.
    /// </summary>
    private void AddController(PlayerEquipmentAbilityControllerAbstract controller, IItemAbility? hint)
    {
        // Appending keeps the list in the order of the Add calls.
        Controllers.Add(controller);
        if (hint != null)
            controller.OnActivate(() => ShowHint(hint));
    }
}
