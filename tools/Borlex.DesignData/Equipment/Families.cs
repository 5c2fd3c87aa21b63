/*
 * Lists the families of equipment for each slot, with the skills they gain as their rank rises.
 * The order of a family's skills is data: Family.GainedAt matches the five places to ranks 2, 3,
 * 4, 7 and 11, or to 4, 5, 7, 9 and 11 for a super family. EquipmentTables walks All to make the
 * pieces and to number the abilities. The shared skills and CoreLance are static fields that All
 * reads, so they have to be declared above it, or All would hold nulls.
 */
namespace Borlex.DesignData;

/// <summary>All equipment. Only the percent bonuses and perks add up, so every other kind lives in one slot only.</summary>
internal static class Families
{
    /// <summary>
    /// These bonuses are shared by many families, so a change here reaches each of them, and each
    /// makes just one ability record. They add up over the ranks: the third weapon family gains
    /// 0.05, 0.1 and 0.25, which is 0.4 at rank 11.
    /// </summary>
    private static readonly Skill AttackSmall = new("attack_prc", 0.05);
    private static readonly Skill AttackMedium = new("attack_prc", 0.1);
    private static readonly Skill AttackLarge = new("attack_prc", 0.25);
    /// <summary>
    /// The health bonuses work the same way. The second vest family gains all three, for 0.05 + 0.1
    /// + 0.2 = 0.35 at rank 11.
    /// </summary>
    private static readonly Skill HealthSmall = new("hp_prc", 0.05);
    private static readonly Skill HealthMedium = new("hp_prc", 0.1);
    private static readonly Skill HealthLarge = new("hp_prc", 0.2);

    /// <summary>
    /// Has a name of its own so that other code can refer to it, and All holds this same object. As
    /// a super family it starts at rank 4 with kunai_level, and gains kunai_damage at 5,
    /// kunai_split at 7, attack_by_max_hp at 9 and attack_by_hp at 11.
    /// </summary>
    public static readonly Family CoreLance = new(Slot.Weapon, 4,
    [
        new("kunai_level", 3), new("kunai_damage", 0.5), new("kunai_split", 0.6, 40),
        new("attack_by_max_hp", 0.5), new("attack_by_hp", 0.75),
    ], IsSuper: true);

    /// <summary>
    /// Each family needs five skills, since a shorter list throws when GainedAt reaches the missing
    /// place. Slot and number together make the piece ids, so no two families of a slot may share a
    /// number, and a number given out must not change. The order of the families also decides the
    /// ability ids: one added in the middle moves those after it. Where a kind comes twice in a
    /// family with different values, as fire_trail and berserk_by_die do, the later one sets a Code
    /// to tell the records apart.
    /// </summary>
    public static readonly Family[] All =
    [
        new(Slot.Weapon, 1, [AttackSmall, new("kunai_damage", 0.3), new("kunai_level", 2), new("kunai_split", 0.35, 40), AttackLarge]),
        new(Slot.Weapon, 2, [AttackSmall, new("shotgun_ext", 1.5), new("damage_x", 1), new("shotgun_pierce", 1), AttackLarge]),
        new(Slot.Weapon, 3, [AttackSmall, new("sword_around", 3), AttackMedium, new("sword_zone", 5, 0.6, 3, 3), AttackLarge]),
        CoreLance,

        new(Slot.Gloves, 1,
        [
            AttackSmall, new("crit_chance", 0.08), new("elite_attack", 0.25), new("crit_increase", 0.5), new("low_hp_crit_gain", 0.6, 0.5),
        ]),
        new(Slot.Gloves, 2,
        [
            AttackSmall, new Skill("kill_explode", 0.2, 2).Hinted(), new("inc_attack_by_time", 0.15, 1.5),
            new Skill("kill_zone", 3, 2, 3).Hinted(), new("nonboss_instakill", 0.02),
        ], Resist("fire")),
        new(Slot.Gloves, 3,
        [
            new("crit_range", 0.15, 0.25), new("attack_by_kills", 0.02, 25, 0.3), new Skill("inspire_attack", 0.3).Hinted(),
            new("attack_by_speed_diff", 0.1), new Skill("nonboss_instakill_below_hp", 0.2).Hinted(),
        ], IsSuper: true),

        new(Slot.Helmet, 1,
        [
            HealthSmall, new Skill("add_loot_healing", 0.1, 0.5).Hinted(), new("heal_by_kills", 0.03, 40), new("all_healing", 0.3),
            new Skill("healing_pulse", 2, 5, 8).Hinted(),
        ], new("block", 1)),
        new(Slot.Helmet, 2,
        [
            HealthSmall, new Skill("heal_per_period", 2, 0.02).Hinted(), new("dec_damage_by_time", 0.25, 2), HealthLarge,
            new Skill("projectile_immune", 5, 60).Hinted(),
        ], Resist("disease")),
        new(Slot.Helmet, 3,
        [
            new Skill("invisibility_by_damage", 2, 15).Hinted(), HealthMedium, new("invisibility_attack", 0.4, 4),
            new("bullet_immune", 0.3, 80, 6), HealthLarge,
        ], IsSuper: true),

        new(Slot.Boots, 1,
        [
            HealthSmall, new("speed_increase", 0.1), new("add_loot_speed", 0.03, 0.15),
            new Skill("heal_per_period_moving", 5, 0.01).Hinted(), new("speed_by_kills", 0.25, 30, 5),
        ]),
        new(Slot.Boots, 2,
        [
            HealthSmall, new("live_over_speed", 0.12, 0.7), new Skill("speed_by_time", 0.3, 15, 4).Hinted(),
            new Skill("moving_zone", 2.5, 4, 3).Hinted(), new Skill("inspire_speed", 0.25).Hinted(),
        ], new("slow", 0.07)),
        new(Slot.Boots, 3,
        [
            new("fire_trail", 0.25, 1, 1.5), HealthMedium, new Skill("apex_speed", 0.025, 40, 0.25).Hinted(), HealthLarge,
            new Skill("fire_trail", 0.5, 1, 2.5, 0.7) { Code = "fire_trail_2" }.Hinted(1),
        ], IsSuper: true),

        new(Slot.Jetpack, 1,
        [
            AttackSmall, new Skill("levelup_damage", 0.3, 8).Hinted(), new("dec_all_intervals", 0.08), new("decrease_cd_elite", 0.15),
            new("cd_by_kills", 0.01, 30, 0.15),
        ], Resist("cold")),
        new(Slot.Jetpack, 2,
        [
            AttackSmall, new("attack_hp_over", 0.15, 0.7), new Skill("damage_ring", 0.3, 3.5).Hinted(1), new("passive_gain", 0.15, 1),
            new("elite_gain_all", 0.3, 0.2, 0.2, 15),
        ], Resist("electro")),
        new(Slot.Jetpack, 3,
        [
            new Skill("slow_field", 0.75, 2.5).Hinted(1), new("low_hp_damage_gain", 0.6, 0.6), new("all_passive_gain", 0.1),
            new Skill("sanguine_aura", 0.08, 1, 4).Hinted(1), new Skill("all_damage_immune", 4, 120).Hinted(),
        ], IsSuper: true),

        new(Slot.Vest, 1,
        [
            HealthSmall, new Skill("hit_pulse", 1, 4, 6, 10).Hinted(), new("live_below_damage", 0.25, 0.35),
            new Skill("shield_by_kills", 4, 60, 1).Hinted(), new Skill("revive", 1, 0.5, 0.15, 0.1).Hinted(),
        ]),
        new(Slot.Vest, 2,
        [
            HealthSmall, new Skill("each_bullet_damage", 0.05, -0.6, 6, 3).Hinted(), HealthMedium,
            new Skill("elite_shield_pulse", 1.5, 6, 12).Hinted(), HealthLarge,
        ], Resist("radiation")),
        new(Slot.Vest, 3,
        [
            new Skill("berserk_by_die", 4, 1, 0.02).Hinted(), HealthMedium, new("berserk_shield"), HealthLarge,
            new Skill("berserk_by_die", 8, 1, 0.04) { Code = "berserk_by_die_2" }.Hinted(),
        ], IsSuper: true),
    ];

    /// <summary>
    /// Used as a perk, which a family gains again at ranks 2, 3, 4, 7 and 11, so the 0.1 grows to
    /// 0.5 at the top rank. The text is the name of an Element in lower case.
    /// </summary>
    private static Skill Resist(string element) => new(element, 0.1);
}
