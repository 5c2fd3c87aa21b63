/*
 * Builds the level entries of weapons and active abilities as anonymous objects, whose property
 * names are the names of the values in the data. The weapon and active lists call these builders
 * in level order, so the place of a call decides its level and the last call is the ultimate.
 * Blaster returns a whole ability, because two weapons share its ladder; the other builders return
 * one level.
 */
namespace Borlex.DesignData;

// The level records of each active kind. The numbers that grow from level to level are the arguments; the rest is the kind's own.
internal static partial class Abilities
{
    /// <summary>
    /// Ids 1 and 4 both get the code "blaster", so a passive that names this code opens both, and
    /// the text stem tells their texts apart. Power scales only the value: with 1.2, the third
    /// level gives 1.3 * 1.2 = 1.56.
    /// </summary>
    private static Ability Blaster(int id, int weapon, double power, double speed, string? text = null)
    {
        return new(id, "blaster", Level(1, 1, 0.65), Level(1, 2, 0.75), Level(1.3, 2, 0.7), Level(1.3, 3, 0.7), Level(1.6, 4, 0.75),
            Level(1.9, 1, 0.11))
        { Type = ACTIVE, Weapon = weapon, Text = text };

        object Level(double value, int cnt, double cooldown) =>
            new { value = Math.Round(value * power, 2), cnt, cooldown, interval = 0.11, force = 4, speed };
    }

    /// <summary>
    /// The spread widens with the count: 3 gives a sector of 32 and 7 gives 48.
    /// </summary>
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

    /// <summary>
    /// Only the last level passes a drift; on the others to_player_speed stays null.
    /// </summary>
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

    /// <summary>
    /// The division must stay in doubles: 5 gives 0.625, where whole numbers would give 0.
    /// </summary>
    private static object Drone(double value, int cnt, double cooldown = 2.4) =>
        new { value, cnt, cooldown, active_time = cnt / 8.0, radius = 2.3, radius_expl = 1.1, delta_angle = 26, offset = 0.35 };

    private static object Meteor(double value, int cnt, double radius) => new { value, cnt, radius, cooldown = 3.6, force = 6 };
}
