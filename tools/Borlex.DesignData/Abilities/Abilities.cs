/*
 * Gathers the abilities of a run, from weapons to enemy traits, into one list and turns it into a
 * table keyed by id. Records reads All and calls ToRecord on each ability, which reads All again
 * to turn the codes in Evolves into ids. Units, guns and maps find their abilities in the same
 * list by code through AbilityIds. A code is therefore a link: AbilityIds throws on one that it
 * can't find, but an unknown code in Evolves just drops out of the record.
 */
namespace Borlex.DesignData;

/// <summary>
/// What the player picks in a run. A "value" is a factor on the player's attack unless it says otherwise, and times are seconds.
/// The level texts in lang_en describe these numbers: change them together.
/// </summary>
internal static partial class Abilities
{
    /// <summary>
    /// Weapons carry this type too; what sets them apart is that their Weapon is filled in.
    /// </summary>
    private const string ACTIVE = "ACTIVE";
    private const int PASSIVE_LEVELS = 5;

    /// <summary>
    /// Builds new arrays and abilities on each read. Compare abilities by id or code, since the
    /// same ability from two reads is not equal: its Levels are different arrays.
    /// </summary>
    public static IEnumerable<Ability> All => [.. Weapons, .. Actives, .. Passives, .. Fillers, .. Hazards, .. GunModifiers, .. Traits];

    /// <summary>
    /// Six levels each, and the ultimate may lower some numbers while the whole still grows. For
    /// the shotgun, value * cnt / cooldown goes from 1 * 7 / 0.8 = 8.75 to 0.9 * 4 / 0.2 = 18.
    /// </summary>
    private static Ability[] Weapons =>
    [
        Blaster(1, weapon: 1101, power: 1, speed: 0.34),
        new(2, "shotgun", Shotgun(0.6, 3, 1.05), Shotgun(0.6, 5, 1.05), Shotgun(0.8, 5, 1), Shotgun(0.8, 7, 0.9), Shotgun(1, 7, 0.8),
            Shotgun(0.9, 4, 0.2)) { Type = ACTIVE, Weapon = 1201 },
        new(3, "sword", Sword(0.7, 3, 1, 1.1), Sword(0.9, 3, 1, 1), Sword(0.9, 5, 1, 1), Sword(0.9, 5, 2, 1), Sword(1.15, 5, 2, 0.9),
            Sword(1.3, 7, 3, 0.8)) { Type = ACTIVE, Weapon = 1301 },
        Blaster(4, weapon: 1404, power: 1.2, speed: 0.45, text: "lance"),
    ];

    /// <summary>
    /// Six levels each. Every code here is named in the Evolves of one passive, so a renamed or
    /// added ability needs its passive changed as well.
    /// </summary>
    private static Ability[] Actives =>
    [
        new(11, "rocket", Rocket(1.2, 1, 3, 0), Rocket(1.2, 2, 3, 0), Rocket(1.6, 2, 2.6, 0), Rocket(1.6, 2, 2.4, 1), Rocket(2, 3, 2.2, 1),
            Rocket(2.6, 3, 1.8, 3, size: 1.8)) { Type = ACTIVE, Quality = 3 },
        new(12, "forcefield", Field(0.25, 1.4), Field(0.35, 1.6), Field(0.45, 1.8), Field(0.55, 2, speed: 0.75),
            Field(0.7, 2.2, speed: 0.75),
            Field(1.1, 2.7, speed: 0.55)) { Type = ACTIVE, Quality = 3 },
        new(13, "lightning", Lightning(1.2, 1, 3, 2), Lightning(1.2, 1, 5, 2), Lightning(1.6, 1, 5, 1.7), Lightning(1.6, 2, 4, 1.7),
            Lightning(2, 2, 5, 1.5), Lightning(2.8, 4, 5, 1.1, radius: 7)) { Type = ACTIVE, Quality = 2 },
        new(14, "solid_circle", Saws(0.7, 2, 4), Saws(0.7, 3, 4), Saws(0.95, 3, 5), Saws(0.95, 4, 5), Saws(1.2, 5, 6),
            Saws(1.6, 6, 3600, size: 1.25)) { Type = ACTIVE, Quality = 3 },
        new(15, "boomerang", Boomerang(1, 1, 0.9), Boomerang(1, 2, 0.9), Boomerang(1.35, 2, 1.1), Boomerang(1.35, 3, 1.1),
            Boomerang(1.7, 4, 1.25),
            // The last level spirals out by "delta_speed" a step, and its value counts twice.
            new { value = 1.5, cnt = 4, cooldown = 3.2, size = 1.5, delta_speed = 0.03 }) { Type = ACTIVE, Quality = 2 },
        new(16, "molotov", Molotov(0.4, 2, 1), Molotov(0.4, 3, 1), Molotov(0.56, 3, 1.15), Molotov(0.56, 4, 1.15), Molotov(0.7, 5, 1.2),
            Molotov(1, 7, 1.3, distance: 3.6, drift: 0.008)) { Type = ACTIVE },
        new(17, "fireball", Fireball(1, 3, 0.9), Fireball(2, 3, 0.9), Fireball(2, 4.5, 1.1), Fireball(3, 4.5, 1.1), Fireball(4, 4.5, 1.25),
            Fireball(3, 3, 1.1)) { Type = ACTIVE, Chapter = 2, Quality = 2 },
        new(18, "hammer", Hammer(0.9, 2, 0.7, 4), Hammer(1.3, 2, 0.7, 4), Hammer(1.3, 2.5, 1, 4), Hammer(1.8, 2.5, 1, 3.5),
            Hammer(2.3, 3, 1.2, 3.5), Hammer(3.6, 4, 1.5, 3)) { Type = ACTIVE, Chapter = 3, Quality = 2 },
        new(19, "missiles", Drone(0.8, 5), Drone(0.8, 8), Drone(1.15, 8), Drone(1.15, 12), Drone(1.5, 14),
            Drone(2, 14, cooldown: 1.2)) { Type = ACTIVE, Chapter = 4 },
        new(20, "meteorite", Meteor(1.8, 1, 1.1), Meteor(1.8, 2, 1.1), Meteor(2.4, 2, 1.3), Meteor(2.4, 3, 1.3), Meteor(3, 4, 1.4),
            Meteor(3.8, 7, 1.8)) { Type = ACTIVE, Chapter = 5, Quality = 2 },
    ];

    // Each opens the last level of one active ability, and is on offer no later than that one.
    private static Ability[] Passives =>
    [
        Passive(51, "attack", level => Value(1 + 0.1 * level), "blaster", "shotgun", "sword") with { Quality = 3 },
        Passive(52, "hp_boost", level => Value(1 + 0.2 * level), "forcefield") with { Quality = 2 },
        Passive(53, "speed_boost", level => Value(1 + 0.08 * level), "rocket"),
        Passive(54, "all_intervals_decrease", level => Value(-0.07 * level), "lightning") with { Quality = 3 },
        Passive(55, "all_range_increase", level => new { value = level / 10.0, camera = level / 5.0 }, "molotov") with { Quality = 2 },
        Passive(56, "all_times_increase", level => Value(0.15 * level), "solid_circle"),
        Passive(57, "magnet", level => Value(2 + 0.8 * level), "boomerang"),
        Passive(58, "restores", level => new { value = level / 100.0, cooldown = 5 }, "fireball") with { Chapter = 2, Quality = 2 },
        Passive(59, "received_damage", level => Value(1 - 0.08 * level), "hammer") with { Chapter = 2, Quality = 2 },
        Passive(60, "exp_gain", level => Value(0.2 * level), "missiles") with { Chapter = 3 },
        Passive(61, "money_increase", level => Value(0.2 * level), "meteorite") with { Chapter = 4 },
    ];

    // Offered when nothing else is left: a share of the life, and coins.
    private static Ability[] Fillers =>
        [new(91, "f_hp", Value(0.3)) { Type = "FILLER" }, new(92, "f_money", Value(50)) { Type = "FILLER" }];

    /// <summary>
    /// The id is both the key and a field of the record, so it must be unique across all the lists.
    /// </summary>
    public static Table Records() => Table.Of(All, ability => ability.Id, ability => ability.ToRecord());

    /// <summary>
    /// Rounding removes the noise of binary fractions: 0.2 * 3 comes out as 0.6000000000000001 and
    /// is stored as 0.6. Anything finer than a thousandth is lost.
    /// </summary>
    private static object Value(double value) => new { value = Math.Round(value, 3) };

    /// <summary>
    /// Calls the level function with 1 to 5, so a formula never sees 0: the received damage runs
    /// from 0.92 down to 0.6. The spread makes each result an element of Levels of its own. Quality
    /// and Chapter stay at 1 unless the caller adds them using "with".
    /// </summary>
    private static Ability Passive(int id, string code, Func<int, object> level, params string[] evolves) =>
        new(id, code, [.. Enumerable.Range(1, PASSIVE_LEVELS).Select(level)]) { Type = "PASSIVE", Evolves = evolves };
}
