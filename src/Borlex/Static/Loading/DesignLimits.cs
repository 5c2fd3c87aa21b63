using static Borlex.Static.StaticDataFileName;

namespace Borlex.Static;

/// <summary>
/// What a downloaded design file must keep for the game to be played on it: a limit per kind of number, the lists that may have
/// gaps, and the members that name records of other files. The built-in files keep all of it.
/// </summary>
public static class DesignLimits
{
    /// <summary>The longest list of any file: the built-in ones hold at most a few dozen entries.</summary>
    public const int MAX_LIST_LENGTH = 1000;

    /// <summary>Counts, prices, rewards, ids, factors and durations: every number that no other kind claims.</summary>
    public static readonly NumberLimit Amount = new("an amount", 0, 10_000_000);

    /// <summary>Factors that lower what they touch, and turns either way.</summary>
    public static readonly NumberLimit Signed = new("a signed factor", -10_000, 10_000);

    /// <summary>A ground's sides in tiles and the camera's view: the ground is allocated by them, and needs a tile.</summary>
    public static readonly NumberLimit Size = new("a size", 1, 256);

    /// <summary>Reaches, areas and scales in world units: the camera shows about ten.</summary>
    public static readonly NumberLimit Radius = new("a radius", 0, 50);

    public static readonly NumberLimit Speed = new("a speed", 0, 1000);

    /// <summary>What is laid on the field or sent onto it at once: enemies, shots, pieces of ground.</summary>
    public static readonly NumberLimit OnField = new("a count on the field", 0, 500);

    /// <summary>The time between two repeats: at 0 a weapon, an enemy or a timer would repeat every frame.</summary>
    public static readonly NumberLimit Interval = new("an interval", 0.02, 86_400);

    /// <summary>The items and the equipment share one space of ids, in which no id is in both files.</summary>
    public static readonly string[] ItemIds = [ITEMS, EQUIPMENT];

    /// <summary>
    /// The files whose records must carry their key as their "id": a map is found by its key, but whether it is a challenge, its titles
    /// and the rules that compare maps go by its id. Every other record is the record of its key.
    /// </summary>
    public static readonly HashSet<string> KeyedById = [MAPS];

    // By member name; a name qualified by its file wins over a bare one.
    private static readonly Dictionary<string, NumberLimit> ByMember = new (NumberLimit Limit, string[] Members)[]
    {
        (Signed, ["abilities:value", "abilities:delta_speed", "eq_abilities:value2", "units:bullet_angle_speed"]),
        (Size, ["maps_data:w", "maps_data:h", "maps_data:pw", "maps_data:ph", "sett:camera_size"]),
        (Radius, [
            "radius", "radius_expl", "attack_range", "follow_range", "hit_zone_size", "t_dist", "size", "scale", "bullet_scale",
            "bullet_turn_radius", "camera", "player_base_scale", "player_max_scale",
        ]),
        (Speed, [
            "speed", "move_speed", "bullet_speed", "to_player_speed", "player_max_speed", "player_bullet_speed", "speed_k", "speed_mult",
            "bigWaveSpeedMultiplier",
        ]),
        (OnField, [
            "maps:cnt", "maps:max_enemies", "maps:max_block", "wave_patterns:cnt", "wave_patterns_new:maxcount", "maps_data:cnt",
            "abilities:cnt", "abilities:units", "abilities:col_cnt", "sett:enemy_die_count_max",
        ]),
        (Interval, [
            "cooldown", "interval", "attack_timeout", "attack_timeout_min", "time_between_bullets", "sett:player_attack_interval",
            "sett:energy_time",
        ]),
    }.SelectMany(kind => kind.Members.Select(member => KeyValuePair.Create(member, kind.Limit))).ToDictionary();

    // The cells of a ground's pattern: an empty cell is a gap.
    private static readonly HashSet<string> ListsWithGaps = ["maps_data:g.p.g"];

    /// <summary>The members that name records of other files. Each file's ids are the keys of its records.</summary>
    public static readonly DesignReference[] References =
    [
        // What a level is built from.
        new(MAPS, "units.id", UNITS), new(MAPS, "parts", MAPS_DATA), new(MAPS, "chapter", MAPS_DATA),
        new(UNITS, "states.id", UNIT_STATES), new(UNITS, "abilities", ABILITIES), new(WAVE_PATTERNS_NEW, "boss", UNITS),
        new(ABILITIES, "equip", EQUIPMENT), new(EQUIPMENT, "base_id", EQUIPMENT),
        new(EVOLVE, "char", PLAYER_CHARACTERISTICS), new(ITEM_TYPE_INFOS, "char", PLAYER_CHARACTERISTICS),

        // Lists that read none for an id that names nothing: a map's hazards, what an ability evolves into, what a piece grants.
        new(MAPS, "abilities", ABILITIES) { MayNameNothing = true }, new(ABILITIES, "evo", ABILITIES) { MayNameNothing = true },
        new(EQUIPMENT, "abilities", EQUIPMENT_ABILITIES) { MayNameNothing = true },

        // Where things are sold.
        new(BANK_PACKS, "bank_pos", BANK), new(BANK_PACKS, "shop_pos", SHOP), new(PERIOD_OFFERS, "data.bid", BANK),
        new(SETTINGS, "shop_item", SHOP),

        // Prices and rewards.
        new(SHOP, "item", ItemIds), new(SHOP, "it_in.id", ItemIds), new(ITEM_TYPE_INFOS, "upgrade_item", ItemIds),
        new(ACHIEVEMENTS, "rwrd.id", ItemIds), new(BANK, "items.id", ItemIds), new(DAILY_REWARDS, "items.id", ItemIds),
        new(GLOBAL_PLAYER_LEVELS, "reward.id", ItemIds), new(MAPS, "boss_rwrd.id", ItemIds), new(ONE_DAY_NOTIFS, "rwrd.id", ItemIds),
        new(PASS, "rwrd.id", ItemIds), new(PERIOD_OFFERS, "items.id", ItemIds), new(SHOP_CHESTS, "items.id", ItemIds),
        new(GAME_TASK_REWARDS, "items.id", ItemIds),
    ];

    public static NumberLimit Of(string file, string member) =>
        ByMember.GetValueOrDefault($"{file}:{member}") ?? ByMember.GetValueOrDefault(member) ?? Amount;

    public static bool MayHaveGaps(string file, string path) => ListsWithGaps.Contains($"{file}:{path}");
}
