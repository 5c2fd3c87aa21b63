/*
 * Builds the generated tables in memory and reports which files in a folder don't hold exactly
 * that text. FindStale runs every builder, turns its table into JSON and compares it with the
 * file; a missing file counts as stale. It writes nothing itself but returns the path and the
 * right text for its caller to use.
 */
namespace Borlex.DesignData;

/// <summary>The generated design files. The others in the same folder are kept by hand.</summary>
public static class DesignFiles
{
    /// <summary>
    /// Each key is a file name without its extension, and each value a method that isn't run until
    /// FindStale calls it. The two level tables need lambdas because they share one method that
    /// takes an argument. A repeated key would silently replace the earlier entry, and a file
    /// without an entry is never compared.
    /// </summary>
    private static readonly Dictionary<string, Func<Table>> Builders = new()
    {
        ["items"] = ItemTables.Items,
        ["drops"] = ItemTables.Drops,
        ["equipment"] = EquipmentTables.Pieces,
        ["eq_abilities"] = EquipmentTables.Abilities,
        ["eq_levels"] = () => EquipmentTables.Levels(isSuper: false),
        ["eq_levels_s"] = () => EquipmentTables.Levels(isSuper: true),
        ["eq_merge"] = EquipmentTables.Merges,
        ["types"] = EquipmentTables.Types,
        ["abilities"] = Abilities.Records,
        ["characteristics"] = ProgressTables.Characteristics,
        ["global_player_levels"] = ProgressTables.PlayerLevels,
        ["evolve"] = ProgressTables.Evolve,
        ["patrol"] = ProgressTables.Patrol,
        ["tasks"] = GoalTables.Tasks,
        ["task_rewards"] = GoalTables.TaskRewards,
        ["ach"] = GoalTables.Achievements,
        ["daily"] = RewardTables.Daily,
        ["one_day_notifs"] = RewardTables.OneDayNotifs,
        ["pass"] = RewardTables.Passes,
        ["period_offers"] = RewardTables.PeriodOffers,
        ["shop"] = ShopTables.Positions,
        ["shop_chests"] = ShopTables.Chests,
        ["daily_shop"] = ShopTables.DailyShops,
        ["bank"] = BankTables.Products,
        ["bank_packs"] = BankTables.Cards,
        ["maps_data"] = LayoutTables.Layouts,
        ["units"] = Creatures.Units,
        ["unit_states"] = Creatures.States,
        ["maps"] = Chapters.Maps,
        ["wave_patterns_new"] = WaveTables.Waves,
    };

    /// <summary>The files of the folder that differ from what the generator makes, each with its right text.</summary>
    public static List<(string Path, string Text)> FindStale(string folder) =>
    [
        .. Builders.Select(file => (Path: Path.Combine(folder, file.Key + ".json"), Text: file.Value().ToJson()))
            .Where(file => !File.Exists(file.Path) || File.ReadAllText(file.Path) != file.Text),
    ];
}
