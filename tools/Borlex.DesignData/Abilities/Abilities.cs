namespace Borlex.DesignData;

/// <summary>
/// What the player picks in a run. A "value" is a factor on the player's attack unless it says otherwise, and times are seconds.
/// The level texts in lang_en describe these numbers: change them together.
/// </summary>
internal static partial class Abilities
{
    private const string ACTIVE = "ACTIVE";
    private const int PASSIVE_LEVELS = 5;

    public static IEnumerable<Ability> All => [.. Weapons, .. Actives, .. Passives, .. Fillers, .. Hazards, .. GunModifiers, .. Traits];

    private static Ability[] Weapons =>
    [
        Blaster(1, weapon: 1101, power: 1, speed: 0.34),
        new(2, "shotgun", Shotgun(0.6, 3, 1.05), Shotgun(0.6, 5, 1.05), Shotgun(0.8, 5, 1), Shotgun(0.8, 7, 0.9), Shotgun(1, 7, 0.8),
            Shotgun(0.9, 4, 0.2)) { Type = ACTIVE, Weapon = 1201 },
        new(3, "sword", Sword(0.7, 3, 1, 1.1), Sword(0.9, 3, 1, 1), Sword(0.9, 5, 1, 1), Sword(0.9, 5, 2, 1), Sword(1.15, 5, 2, 0.9),
            Sword(1.3, 7, 3, 0.8)) { Type = ACTIVE, Weapon = 1301 },
        Blaster(4, weapon: 1404, power: 1.2, speed: 0.45),
    ];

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

    public static Table Records() => Table.Of(All, ability => ability.Id, ability => ability.ToRecord());

    private static object Value(double value) => new { value = Math.Round(value, 3) };

    private static Ability Passive(int id, string code, Func<int, object> level, params string[] evolves) =>
        new(id, code, [.. Enumerable.Range(1, PASSIVE_LEVELS).Select(level)]) { Type = "PASSIVE", Evolves = evolves };

    private static Ability Blaster(int id, int weapon, double power, double speed)
    {
        return new(id, "blaster", Level(1, 1, 0.65), Level(1, 2, 0.75), Level(1.3, 2, 0.7), Level(1.3, 3, 0.7), Level(1.6, 4, 0.75),
            Level(1.9, 1, 0.11))
        { Type = ACTIVE, Weapon = weapon };

        object Level(double value, int cnt, double cooldown) =>
            new { value = Math.Round(value * power, 2), cnt, cooldown, interval = 0.11, force = 4, speed };
    }

    private static object Shotgun(double value, int cnt, double cooldown) =>
        new { value, cnt, cooldown, sector = 20 + 4 * cnt, force = 5, speed = 0.3, time = 0.32 };

    private static object Sword(double value, int cnt, int wv, double cooldown) =>
        new { value, cnt, cooldown, sector = 20 * cnt, force = 3, speed = 0.2, time = 0.3, wv, wvt = 0.16, exc = 4, exd = 0.05 };

    private static object Rocket(double value, int cnt, double cooldown, int col_cnt, double size = 1.2) =>
        new { value, cnt, cooldown, col_cnt, size, speed = 0.18, force = 4 };

    private static object Field(double value, double size, double speed = 0.9) =>
        new { value, size, speed_mult = speed, interval = 0.5, camera = 9 };

    private static object Lightning(double value, int cnt, int units, double cooldown, double radius = 5) =>
        new { value, cnt, units, cooldown, radius };

    private static object Saws(double value, int cnt, double active_time, double size = 1) =>
        new { value, cnt, active_time, size, cooldown = 2.5, speed = 0.075, radius = 1.9, force = 4, camera = 9 };

    private static object Boomerang(double value, int cnt, double size) =>
        new { value, cnt, size, cooldown = 2.8, speed = 11, delta_speed = -0.26, force = 3 };

    private static object Molotov(double value, int cnt, double size, double distance = 2.1, double? drift = null) => new
    {
        value,
        cnt,
        size,
        cooldown = 4,
        active_time = 3.2,
        interval = 0.4,
        t_time = 0.45,
        t_dist = distance,
        to_player_speed = drift,
        bullet_scale = 1,
        camera = 9,
    };

    // A fireball always deals the player's plain attack, so it grows by number, size and time.
    private static object Fireball(int cnt, double active_time, double size) =>
        new { value = 1, cnt, active_time, size, cooldown = 1.5, speed = 8 };

    private static object Hammer(double value, double radius, double stan_time, double cooldown) =>
        new { value, radius, stan_time, cooldown };

    private static object Drone(double value, int cnt, double cooldown = 2.4) =>
        new { value, cnt, cooldown, active_time = cnt / 8.0, radius = 2.3, radius_expl = 1.1, delta_angle = 26, offset = 0.35 };

    private static object Meteor(double value, int cnt, double radius) => new { value, cnt, radius, cooldown = 3.6, force = 6 };
}
