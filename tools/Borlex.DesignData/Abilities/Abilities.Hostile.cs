namespace Borlex.DesignData;

// What maps, enemies and their guns list.
internal static partial class Abilities
{
    // A "value" is the share of the player's base life that a hit takes, and "cooldown" the time between hits.
    private static Ability[] Hazards =>
    [
        new(101, "challenge_lava_damage", new { value = 0.06, cooldown = 0.5 }),
        new(102, "lava_damage", new { value = 0.05, cooldown = 0.6 }),
        new(103, "electro_damage", new { value = 0.04, cooldown = 0.6 }),
        new(104, "virus_damage", new { value = 0.03, cooldown = 0.6 }),
        new(105, "vapor_damage", new { value = 0.05, cooldown = 2.4, interval = 0.6, active_time = 1.6 }),
        new(106, "motionless_damage", new { value = 0.03, cooldown = 1.5, start_wait = 8 }),
        new(107, "radiation", new { value = 0.015, cooldown = 1, radius = 2.5, time = 5 }),
        new(108, "electro", new { value = 0.025, cooldown = 0.7, radius = 2, time = 1.6 }),
        new(109, "virus", new { value = 0.01, cooldown = 1, radius = 2.5, time = 6 }),
        new(110, "tumbleweed", new { value = 0.06, delay = 4, speed = 0.08 }),

        // On ice: the speed gained and lost in a step, and the share of a turn that a step makes.
        new(111, "ice_inertia", new { value = 0.04, dec = 0.01, rot = 0.02 }),
    ];

    // Only the fan's value, in degrees, and the rings', in bullets, are read.
    private static Ability[] GunModifiers =>
    [
        new(201, "fan_shoot", Value(16)),
        new(202, "all_side_shoot", Value(10)),
        new(203, "all_side_shoot_small", Value(6)),
        new(204, "all_side_shoot_big", Value(16)),
        new(205, "multi_shoot", Value(1)),
        new(206, "front_shoot", Value(1)),
        new(207, "side_shoot", Value(1)),
        new(208, "rear_shoot", Value(1)),
        new(209, "diagonal_shoot", Value(1)),
        new(210, "no_aim", Value(1)),
        new(211, "bouncy_wall", Value(1)),
        new(212, "through_wall", Value(1)),
        new(213, "ricochet", Value(1)),
        new(214, "piercing_shoot", Value(1)),
    ];

    private static Ability[] Traits =>
    [
        new(301, "noclip", Value(1)),
        new(302, "increase_speed_on_ice", Value(1.6)),
        new(303, "tile_effect", new { value = 0.04, time = 8 }),
        new(304, "fill_with_tiles", new { tile_prefab = "Tiles/Water" }),
        new(305, "fill_with_tiles_black", new { tile_prefab = "Tiles/Ice" }),
    ];
}
