/*
 * Builds the design-data tables for stats, account levels, evolve steps and the patrol. The
 * methods stand alone and can be called in any order, as the one field they share is a fixed
 * cycle. Amounts that grow come from Curves, while this code sets the keys, the field names and
 * the patrol's fixed limits.
 */
namespace Borlex.DesignData;

/// <summary>Account levels, the evolve chain and the patrol.</summary>
internal static class ProgressTables
{
    private static readonly Stat[] EvolveCycle = [Stat.Attack, Stat.Health, Stat.Armor, Stat.Attack, Stat.Health, Stat.Heal];

    public static Table Characteristics() =>
        Table.Of(Enum.GetValues<Stat>(), stat => (int)stat, stat => new { id = stat, code = $"{stat}" });

    // A record's reward is paid on leaving its level.
    public static Table PlayerLevels() => Table.UpTo(Curves.PLAYER_LEVELS, level => new
    {
        id = level,
        exp = Curves.LevelExp(level),
        reward = new[] { Gems * Curves.LevelGems(level + 1), Coins * Curves.LevelCoins(level + 1), Energy * 5 },
    });

    public static Table Evolve() => Table.UpTo(Curves.EVOLVE_LEVELS * Curves.EVOLVE_STEPS_PER_LEVEL, step =>
    {
        // Steps count from 1, so step 7 gives 6 % 6 = 0 and the cycle starts over at Attack.
        var stat = EvolveCycle[(step - 1) % EvolveCycle.Length];
        // Whole division keeps the first EVOLVE_STEPS_PER_LEVEL steps at level 1; the step after
        // them is the first of level 2.
        var level = 1 + (step - 1) / Curves.EVOLVE_STEPS_PER_LEVEL;
        return new { id = step, @char = stat, level, val = Curves.EvolveGain(stat, level), money = Curves.EvolveCoins(step) };
    });

    /// <summary>
    /// The quick amounts are a quarter of the same chapter's daily scrolls and pieces, taken from
    /// the same curves, so they follow any change to those.
    /// </summary>
    public static Table Patrol() => new()
    {
        [1] = new Table
        {
            ["min_chapter_id"] = 2,
            ["min_lvl"] = 2,
            ["trys"] = 6,
            ["f"] = HOUR / 12,
            ["time_limit"] = 12 * HOUR,
            ["cooldown"] = HOUR / 12,
            ["quick_earnings"] = new { time = 4 * HOUR, energy_price = 15, ad_point = AdPoint.QuickPatrol, remainings = 3 },
            ["reward"] = Table.UpTo(Chapters.Count, chapter => new
            {
                money = Curves.PatrolCoinsPerDay(chapter),
                exp = Curves.PatrolExpPerDay(chapter),
                scroll = Curves.PatrolScrollsPerDay(chapter),
                equip = Curves.PatrolPiecesPerDay(chapter),
                qscroll = Curves.PatrolScrollsPerDay(chapter) / 4,
                qequip = Curves.PatrolPiecesPerDay(chapter) / 4,
            }),
        },
    };
}
