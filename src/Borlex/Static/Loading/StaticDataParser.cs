/*
 * Loads a group's design files as a chain of promises: Parse waits for the files read ahead, then
 * ParseFiles links one LoadFile step per file and adds the versions last. LoadFile picks the
 * member and its type, and leaves the reading to an IDesignFileReader, which lets the prefetch
 * worker share it. As a reader, this class tries the prefetched object first, then the group's
 * store, then the default group. Between files YieldWhenDue compares the time since the slice
 * began with the limit, and waits a frame once it is exceeded.
 */
using static Borlex.Static.StaticDataFileName;

namespace Borlex.Static;

/// <summary>
/// Reads the design files of a group one by one, and gives the screen a frame whenever the work has lasted a while. Files that
/// <see cref="StaticDataPrefetch"/> has read ahead are taken from it.
/// </summary>
public sealed class StaticDataParser(IEnumerable<string> fileNames, int group) : IDesignFileReader
{
    /// <summary>
    /// In seconds. It is checked only between files, so one slow file can overrun it.
    /// </summary>
    public const float NEX_TICK_DELTA_TIME = 0.2f;

    internal const string FALLBACK_LANG = "lang_en";

    /// <summary>
    /// Serves twice: as the start of a language file's name, and as the key inside the file under
    /// which the texts lie.
    /// </summary>
    private const string LANG_KEY = "lang";

    /// <summary>
    /// Set at construction; its count is what progress is measured against.
    /// </summary>
    private readonly List<FileWithVersion> _files = FileResourcesLoader.GetGroup(group).WithVersions(fileNames);

    /// <summary>
    /// A timestamp of WallClock, meaningful only through GetElapsedTime.
    /// </summary>
    private long _sliceStart;
    private StaticDataPrefetch? _prefetched;

    private FileVersionsByGroup Store => FileResourcesLoader.GetGroup(group);

    public Promise<StaticDataResponse> Parse(Action<float>? progress) => StaticDataPrefetch.Take(group).Then(prefetched =>
    {
        // Has to be set before the first file is read, since Read looks here first; null when
        // nothing suitable was read ahead.
        _prefetched = prefetched;
        return ParseFiles(progress);
    });

    /// <summary>Reads a file into the member of the result that it fills, if any; as safe on other threads as the reader is.</summary>
    internal static void LoadFile(string name, StaticDataFiles files, IDesignFileReader reader)
    {
        // Tested before the switch because the name varies with the locale and cannot be a
        // constant case.
        if (name.StartsWith(LANG_KEY, StringComparison.Ordinal))
        {
            // A file that is missing or lacks the "lang" key gives null, and either leads to the
            // fallback.
            files.Localization = ReadTexts(name) ?? ReadTexts(FALLBACK_LANG);
            return;
        }

        // A name without a case reads nothing and leaves the result as it was. A failed read
        // stores null in its member.
        switch (name)
        {
            case ITEMS: files.ItemsJson = Read(files.ItemsJson); break;
            case SETTINGS: files.Settings = Read(files.Settings); break;
            case DROPS: files.Drops = Read(files.Drops); break;
            case SHOP: files.Shop = Read(files.Shop); break;
            case BANK: files.Bank = Read(files.Bank); break;
            case BANK_PACKS: files.BankPacks = Read(files.BankPacks); break;
            case ABILITIES: files.Abilities = Read(files.Abilities); break;
            case UNITS: files.Units = Read(files.Units); break;
            case MAPS: files.Maps = Read(files.Maps); break;
            case MAPS_DATA: files.MapDatas = Read(files.MapDatas); break;
            case WAVE_PATTERNS: files.WavePatterns = Read(files.WavePatterns); break;
            case WAVE_PATTERNS_NEW: files.WavePatternsNew = Read(files.WavePatternsNew); break;
            case GLOBAL_PLAYER_LEVELS: files.GlobalPlayerLevels = Read(files.GlobalPlayerLevels); break;
            case PLAYER_CHARACTERISTICS: files.PlayerCharacteristics = Read(files.PlayerCharacteristics); break;
            case EVOLVE: files.Evolve = Read(files.Evolve); break;
            case PATROL: files.Patrol = Read(files.Patrol); break;
            case EQUIPMENT: files.Equipment = Read(files.Equipment); break;
            case EQUIPMENT_MERGE: files.EquipmentMerge = Read(files.EquipmentMerge); break;
            case EQUIPMENT_LEVELS: files.EquipmentLevels = Read(files.EquipmentLevels); break;
            case EQUIPMENT_LEVELS_S: files.EquipmentLevelsS = Read(files.EquipmentLevelsS); break;
            case EQUIPMENT_ABILITIES: files.EquipmentAbilities = Read(files.EquipmentAbilities); break;
            case ITEM_TYPE_INFOS: files.ItemTypeInfos = Read(files.ItemTypeInfos); break;
            case UNIT_STATES: files.UnitStates = Read(files.UnitStates); break;
            case DAILY_REWARDS: files.StaticDailyRewards = Read(files.StaticDailyRewards); break;
            case GAME_TASKS: files.GameTasks = Read(files.GameTasks); break;
            case GAME_TASK_REWARDS: files.GameTasksRewards = Read(files.GameTasksRewards); break;
            case ACHIEVEMENTS: files.Achievements = Read(files.Achievements); break;
            case SHOP_CHESTS: files.ShopChests = Read(files.ShopChests); break;
            case PASS: files.Passes = Read(files.Passes); break;
            case PERIOD_OFFERS: files.PeriodOffers = Read(files.PeriodOffers); break;
            case DAILY_SHOP: files.DailyShops = Read(files.DailyShops); break;
            case ONE_DAY_NOTIFS: files.OneDayNotifs = Read(files.OneDayNotifs); break;
        }

        // The argument only names the type to read.
        T? Read<T>(T? _) where T : class => reader.Read<T>(name);

        // The file is an object of objects, such as {"lang": {"key": "text"}}, and only the inner
        // one is returned.
        Dictionary<string, string>? ReadTexts(string file) =>
            reader.Read<Dictionary<string, Dictionary<string, string>>>(file)?.GetValueOrDefault(LANG_KEY);
    }

    /// <summary>
    /// Take gives null when the file was not read ahead, was read as another type or would now come
    /// from another source; the ordinary read then follows. Taking removes the object, so it is
    /// handed out once.
    /// </summary>
    T? IDesignFileReader.Read<T>(string name) where T : class => _prefetched?.Take<T>(Store, name) ?? ReadJson<T>(name);

    private Promise<StaticDataResponse> ParseFiles(Action<float>? progress)
    {
        var result = new StaticDataResponse();
        var steps = Promise.Resolved();
        // Without this the first check would measure from timestamp 0 instead of the start of the
        // work.
        StartSlice();
        // Each file waits for the step before it, so a frame's pause holds back all later files.
        // The loop variables are new in each round, so each step keeps its own index and file.
        foreach (var (index, file) in _files.Index())
            steps = steps.Then(() => LoadFile(file.Name, result.Files, this)).Then(() => YieldWhenDue(index, progress));

        return steps.Then(() =>
        {
            result.Versions = Store.GetMaxFilesVersion();
            // Read from this group alone, without the fallback to the default group, so it may be
            // null.
            result.ModelVersionData = Store.LoadJson<ModelVersionData>(FileResourcesLoader.MODEL_DATA_FILE);
            return Promise.Resolved(result);
        });
    }

    private T? ReadJson<T>(string name) where T : class
    {
        var content = Store.LoadJson<T>(name);
        // The default group has nothing to fall back on, so its null is final.
        if (content != null || group == StaticData.DEFAULT_GRP)
            return content;

        GameLogger.Warning($"'{name}' load failed from group {group}, try load from group {StaticData.DEFAULT_GRP}");
        return FileResourcesLoader.GetGroup(StaticData.DEFAULT_GRP).LoadJson<T>(name);
    }

    private Promise YieldWhenDue(int index, Action<float>? progress)
    {
        if (WallClock.Provider.GetElapsedTime(_sliceStart).TotalSeconds <= NEX_TICK_DELTA_TIME)
            return Promise.Resolved();

        // The cast keeps the fraction: index 10 of 40 files reports 0.25, where whole numbers
        // would give 0. Since the index starts at 0, the value stays below 1, and a load that fits
        // in one slice reports nothing.
        progress?.Invoke((float)index / _files.Count);
        // The new slice starts after the wait, so the time spent drawing the frame is not counted
        // as reading.
        return Utils.NextFrame(1).Then(StartSlice);
    }

    // The engine's own clocks stand still within a frame.
    private void StartSlice() => _sliceStart = WallClock.Provider.GetTimestamp();
}
