/*
 * Fixes the names by which design files are asked for in the store, matched in
 * StaticDataParser.LoadFile, written as JSON members of StaticDataFiles and cited in the rules of
 * DesignLimits. A changed value therefore has to agree with the name the store knows the file by.
 * The names form one fixed list, to which ALL adds the current language's file for a load, and
 * GetAllForBuild the files of the available languages.
 */
namespace Borlex.Static;

/// <summary>The names of the design files.</summary>
public static class StaticDataFileName
{
    public const string ITEMS = "items";
    public const string SETTINGS = "sett";
    public const string DROPS = "drops";
    public const string SHOP = "shop";
    public const string BANK = "bank";
    public const string BANK_PACKS = "bank_packs";
    public const string SORTING_DATA = "sorting";
    public const string ABILITIES = "abilities";
    public const string UNITS = "units";
    public const string MAPS = "maps";
    public const string MAPS_DATA = "maps_data";
    public const string LEVELS = "levels";
    public const string WAVE_PATTERNS = "wave_patterns";
    public const string WAVE_PATTERNS_NEW = "wave_patterns_new";
    public const string GLOBAL_PLAYER_LEVELS = "global_player_levels";
    public const string PLAYER_CHARACTERISTICS = "characteristics";
    public const string EVOLVE = "evolve";
    public const string PATROL = "patrol";
    public const string EQUIPMENT = "equipment";
    public const string EQUIPMENT_MERGE = "eq_merge";
    public const string EQUIPMENT_LEVELS = "eq_levels";
    public const string EQUIPMENT_LEVELS_S = "eq_levels_s";
    public const string EQUIPMENT_ABILITIES = "eq_abilities";
    public const string ITEM_TYPE_INFOS = "types";
    public const string UNIT_STATES = "unit_states";
    public const string DAILY_REWARDS = "daily";
    public const string GAME_TASKS = "tasks";
    public const string GAME_TASK_REWARDS = "task_rewards";
    public const string ACHIEVEMENTS = "ach";
    public const string SHOP_CHESTS = "shop_chests";
    public const string PASS = "pass";
    public const string PERIOD_OFFERS = "period_offers";
    public const string DAILY_SHOP = "daily_shop";
    public const string ONE_DAY_NOTIFS = "one_day_notifs";

    /// <summary>
    /// Has to keep beginning with "lang", since LoadFile tells language files from the rest by that
    /// start; no name in the fixed list may begin so.
    /// </summary>
    private const string LANG_PREFIX = "lang_";

    private static readonly string[] InLoadOrder =
    [
        ITEMS, SETTINGS, DROPS, SHOP, BANK, BANK_PACKS, SORTING_DATA, ABILITIES, UNITS, MAPS, MAPS_DATA, LEVELS, WAVE_PATTERNS,
        WAVE_PATTERNS_NEW, GLOBAL_PLAYER_LEVELS, PLAYER_CHARACTERISTICS, EVOLVE, PATROL, EQUIPMENT, EQUIPMENT_MERGE, EQUIPMENT_LEVELS,
        EQUIPMENT_LEVELS_S, EQUIPMENT_ABILITIES, ITEM_TYPE_INFOS, UNIT_STATES, DAILY_REWARDS, GAME_TASKS, GAME_TASK_REWARDS,
        ACHIEVEMENTS, SHOP_CHESTS, PASS, PERIOD_OFFERS, DAILY_SHOP, ONE_DAY_NOTIFS,
    ];

    /// <summary>
    /// Worked out at each call, so it follows a change of locale: "en" gives "lang_en", which is
    /// also the parser's fallback.
    /// </summary>
    public static string LANG => LANG_PREFIX + GameLocalization.Locale;

    /// <summary>
    /// A new list each time, which a caller may change without touching the fixed one.
    /// </summary>
    public static List<string> ALL => [.. InLoadOrder, LANG];

    public static List<string> GetAllForBuild() => [.. InLoadOrder, .. GameLocalization.AvailableLangs.Select(lang => LANG_PREFIX + lang)];
}
