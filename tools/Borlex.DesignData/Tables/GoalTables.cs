/*
 * Builds the tables of daily and weekly tasks, the reward bars that their stars fill, and the
 * achievements. Tasks and Achievements number their rows by place through Table.Numbered, so an
 * entry added anywhere but at the end shifts the ids after it. TaskRewards has no link in code to
 * the task lists; the star totals must be kept in step with the bars by hand.
 */
namespace Borlex.DesignData;

/// <summary>Tasks and achievements.</summary>
internal static class GoalTables
{
    /// <summary>
    /// Five chests put the end of a bar at 100 stars. The daily tasks add up to 150, or 130 in
    /// chapter 1, and the weekly ones to 130, or 120 in chapter 1. Check these sums when changing
    /// stars, tasks or the number of chests.
    /// </summary>
    private const int STARS_PER_CHEST = 20;

    // Each bar can be filled without adverts or purchases, and with a task or two left out.
    private static readonly Task[] DailyTasks =
    [
        new("Login", 1, 20), new("PlayMain", 2, 20), new("DefeatMonsters", 300, 20), new("DefeatBosses", 1, 20),
        new("UpgradeEquip", 1, 10), new("OpenChest", 1, 10), new("BuyShopItem", 1, 10), new("GetEnergy", 1, 10),
        new("PatrolEarning", 1, 10, FromChapter: 2), new("QuickPatrol", 1, 10, FromChapter: 4), new("WatchAdDaily", 1, 10),
    ];

    private static readonly Task[] WeeklyTasks =
    [
        new("Login", 4, 20), new("PlayMain", 12, 20), new("DefeatMonsters", 3000, 20), new("DefeatBosses", 8, 20),
        new("UpgradeEquip", 10, 10), new("MergeEquip", 2, 10), new("OpenChest", 8, 10),
        new("PatrolEarning", 6, 10, FromChapter: 2), new("WatchAdWeekly", 3, 10),
    ];

    // A record such as a level asks for that number; a counter starts again from 0 at each step.
    private static readonly Achievement[] AllAchievements =
    [
        new("CLEAR_CHAPTER", 1, [.. Enumerable.Range(1, Chapters.Count)], new()
        {
            [3] = Skin(2, SkinPart.Head),
            [5] = ChooseExcellent,
            [6] = Skin(2, SkinPart.Body),
            [8] = Skin(2, SkinPart.Acc),
            [10] = ChooseSuper,
        }),
        new("PLAYER_LVL", 1, [5, 10, 15, 20, 25, 30, 40, 50, 60], new() { [20] = ChooseBetter, [50] = ChooseEpic }),
        new("COMPLETE_EVOLUTIONS", 1, [6, 15, 30, 45, 60, 90, 120, 150]),
        new("EQ_LVL", 1, [5, 10, 15, 20, 25, 30, 40, 60]),
        new("DEFEAT_MONSTERS", 1, [500, 1500, 3000, 6000, 12000, 25000]),
        new("DEFEAT_BOSSES", 1, [2, 5, 10, 20, 40]),
        new("CRUSH_TILE", 1, [200, 600, 1500, 4000, 10000]),
        new("play_chapter", 1, [5, 10, 20, 40, 80]),
        new("LOGIN_TIMES", 1, [2, 5, 10, 20, 30]),
        new("OBTAIN_GOLD", 1, [3000, 10000, 30000, 80000, 200000]),
        new("GET_EQ", 1, [5, 15, 30, 60, 120]),
        new("MERGE_EQ", 3, [1, 3, 8, 15, 30]),
        new("OPEN_CHESTS", 3, [3, 10, 20, 40, 80]),
        new("FULL_EQUIP_RANK_NORMAL", 3, [1], new() { [1] = PurpleKey }),
        new("OBTAIN_GEMS", 5, [300, 1000, 2500, 6000]),
        new("SPEND_GEMS", 5, [200, 800, 2000, 5000]),
        new("BUY_ENERGY", 5, [1, 5, 15, 30]),
        new("EQUIP_RANK_BETTER", 5, [1], new() { [1] = PurpleKey }),
        new("OPEN_CRATE", 8, [2, 6, 15, 30]),
        new("QUICK_PATROL", 8, [1, 5, 15, 40]),
        new("PATROL_GOLD", 8, [3000, 12000, 40000]),
        new("FULL_EQUIP_RANK_GOOD", 8, [1], new() { [1] = ChooseBetter }),
        new("full_equip_lvl_10", 8, [1], new() { [1] = SuperKey }),
        new("CHALLENGE_CHESTS", 10, [1, 5, 12, 25]),
        new("EQUIP_RANK_EXCELLENT", 12, [1], new() { [1] = SuperKey }),
        new("FULL_EQUIP_RANK_BETTER", 15, [1], new() { [1] = ChooseExcellent }),
        new("full_equip_lvl_20", 15, [1], new() { [1] = SuperKey * 3 }),
        new("EQUIP_RANK_EPIC", 20, [1], new() { [1] = SuperKey * 5 }),
        new("FULL_EQUIP_RANK_EXCELLENT", 20, [1], new() { [1] = ChooseSuper }),
    ];

    /// <summary>
    /// One run of ids covers both lists: the 11 daily tasks take 1 to 11 and the weekly ones start
    /// at 12, so a new daily task moves every weekly id. Note that min_lvl holds a chapter here,
    /// but a level in Achievements.
    /// </summary>
    public static Table Tasks() => Table.Numbered(
        DailyTasks.Select(task => (task, duration: "DAILY")).Concat(WeeklyTasks.Select(task => (task, duration: "WEEKLY"))),
        (id, row) => new
        {
            id,
            type = row.task.Type,
            row.duration,
            cnt = row.task.Count,
            rwrd_stars = row.task.Stars,
            min_lvl = row.task.FromChapter,
        });

    public static Table TaskRewards() => new()
    {
        ["daily"] = Bar([CoinPouch], [AnyScroll * 5], [Energy * 10, Gems * 15], [SupplyCrate], [BlueKey, Gems * 30]),
        ["weekly"] = Bar([CoinSack], [AnyScroll * 20, BlueKey], [Gems * 100, Revival], [PurpleKey], [SuperKey, Gems * 150]),
    };

    /// <summary>
    /// Prizes are looked up by the goal's value, not by its step, so a key that is not among the
    /// goals is never paid. PLAYER_LVL pays ChooseBetter at 20, while its goal of 5 finds nothing
    /// and falls back to gems for step 0. The fallback also covers an achievement without any
    /// Prizes.
    /// </summary>
    public static Table Achievements() => Table.Numbered(AllAchievements, (id, achievement) => new
    {
        id,
        type = achievement.Type,
        min_lvl = achievement.FromLevel,
        levels = achievement.Goals.Select((value, step) => new
        {
            value,
            rwrd = new[] { achievement.Prizes?.GetValueOrDefault(value) ?? Gems * Curves.AchievementGems(step) },
        }),
    });

    /// <summary>
    /// The chests must be passed in rising order, since the place alone sets the price: 20 stars
    /// for the first, 40 for the second.
    /// </summary>
    private static object Bar(params Stack[][] chests) =>
        new { data = chests.Select((items, place) => new { stars = STARS_PER_CHEST * (place + 1), items }) };

    private sealed record Task(string Type, int Count, int Stars, int FromChapter = 1);

    /// <summary>A goal without a prize of its own pays gems.</summary>
    private sealed record Achievement(string Type, int FromLevel, int[] Goals, Dictionary<int, Stack>? Prizes = null);
}
