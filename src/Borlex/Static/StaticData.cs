using static Borlex.Static.StaticDataFileName;

namespace Borlex.Static;

/// <summary>The root of the design data: one read-only catalogue per design file, empty until the load has built it.</summary>
public sealed class StaticData
{
    public const int DEFAULT_GRP = 1;
    public const string GRP_KEY = "grp";

    private const int NO_STORED_GROUP = -1;

    public StaticData() => UpdateGroup();

    /// <summary>The content group whose files are loaded.</summary>
    public int Group { get; private set; }

    /// <summary>The group that the loaded settings name; 0 before the load.</summary>
    public int LoadedGroup => Settings?.Group ?? 0;

    public Dictionary<string, long> Versions { get; private set; } = [];
    public ModelVersionData? ModelVersionData { get; private set; }

    /// <summary>Null until the load: code that runs earlier must check.</summary>
    public Settings Settings { get; private set; } = null!;

    public Items Items { get; private set; } = new([]);
    public Drops Drops { get; private set; } = new(null);
    public ShopItems Shop { get; private set; } = new([], null);
    public StaticBankItems Bank { get; private set; } = new([]);
    public StaticBankPacks BankPacks { get; private set; } = new([]);
    public SortingData SortingData { get; private set; } = new(null);
    public StaticAbilities Abilities { get; private set; } = new([]);
    public Units Units { get; private set; } = new([]);
    public MapDatas MapDatas { get; private set; } = new([]);
    public Maps Maps { get; private set; } = new([], new([]));
    public LevelWaves WavePatterns { get; private set; } = new([]);
    public LevelWavesNew WavePatternsNew { get; private set; } = new([]);
    public GlobalPlayerLevels GlobalPlayerLevels { get; private set; } = new([]);
    public PlayerCharacteristics PlayerCharacteristics { get; private set; } = new([]);
    public Evolve Evolve { get; private set; } = new([]);
    public StaticPatrol Patrol { get; private set; } = new(null);
    public StaticEquipment Equipment { get; private set; } = new(null, null, null, null, null);
    public UnitStates UnitStates { get; private set; } = new([]);
    public DailyRewards DailyRewards { get; private set; } = new(new());
    public GameTasks GameTasks { get; private set; } = new([]);
    public GameTasksRewards GameTasksRewards { get; private set; } = new(daily: [], weekly: []);
    public StaticAchievements StaticAchevements { get; private set; } = new([]);
    public StaticPasses Passes { get; private set; } = new([]);
    public StaticPeriodOffers PeriodOffers { get; private set; } = new(null);
    public DailyShops DailyShops { get; private set; } = new(records: []);
    public OneDayNotifs OneDayNotifs { get; private set; } = new([]);

    /// <summary>Takes the stored group, or draws one for a new installation.</summary>
    public void UpdateGroup()
    {
        Group = Prefs.GetInt(GRP_KEY, NO_STORED_GROUP);
        if (Group != NO_STORED_GROUP)
            return;

        ChangeGroup(DEFAULT_GRP);
        if (FileResourcesLoader.NoGroup().LoadJson<GroupsProbability>(GroupsProbability.NAME) is { } groups)
            ChangeGroup(groups.GetRandomGroup());
    }

    /// <summary>Takes effect at the next load. A number below 1 names no group and is ignored.</summary>
    public void ChangeGroup(int grp)
    {
        if (grp < DEFAULT_GRP)
            return;

        Group = grp;
        Prefs.SetInt(GRP_KEY, grp);
    }

    /// <summary>Reads the group's files and builds every catalogue.</summary>
    public Promise GetStaticData(Action<float>? progress = null)
    {
        ServerLogs.LoadGameProgress("static load start");
        Group = Prefs.GetInt(GRP_KEY, DEFAULT_GRP);
        StaticDataUpdater.LockStaticFiles();
        return Promise.Resolved().Then(() => ParseAndLoad(progress)).Finally(StaticDataUpdater.UnlockStaticFiles);
    }

    // A downloaded file that cannot be built is forgotten, as one that cannot be read is, and the load begins again without it.
    private Promise ParseAndLoad(Action<float>? progress) => new StaticDataParser(ALL, Group).Parse(progress)
        .Then(model =>
        {
            ServerLogs.LoadGameProgress("static parse start");
            return Load(model, progress);
        })
        .Handle(error =>
        {
            if (error is not DesignFileException { FileName: var name } || !FileResourcesLoader.GetGroup(Group).ForgetDownload(name))
                return Promise.Rejected(error);

            GameLogger.Error($"{error.Message}; the built-in copy is read instead");
            return ParseAndLoad(progress);
        });

    /// <summary>Builds the catalogues; throws, naming the file, when one cannot be built.</summary>
    public Promise Load(StaticDataResponse model, Action<float>? onProgress = null)
    {
        var files = model.Files;
        Versions = model.Versions;
        ModelVersionData = model.ModelVersionData;
        if (files.Localization != null)
            Game.Localization.Load(files.Localization);

        Settings = files.Settings ?? new Settings();
        Items = Build(ITEMS, files.ItemsJson, file => new Items(file));
        Items = Build(EQUIPMENT, files.Equipment, file => KnowingOwnedPieces(Items.AddEquipment(file)));
        Drops = new Drops(files.Drops);
        Shop = Build(SHOP, files.Shop, file => new ShopItems(file, files.ShopChests));
        Bank = Build(BANK, files.Bank, file => new StaticBankItems(file));
        BankPacks = Build(BANK_PACKS, files.BankPacks, file => new StaticBankPacks(file));
        SortingData = new SortingData(files.SortingData);
        UnitStates = Build(UNIT_STATES, files.UnitStates, file => new UnitStates(file));
        Abilities = Build(ABILITIES, files.Abilities, file => new StaticAbilities(file));
        Units = Build(UNITS, files.Units, file => new Units(file));
        MapDatas = Build(MAPS_DATA, files.MapDatas, file => new MapDatas(file));
        Maps = Build(MAPS, files.Maps, file => new Maps(file, MapDatas));
        WavePatterns = Build(WAVE_PATTERNS, files.WavePatterns, file => new LevelWaves(file));
        WavePatternsNew = Build(WAVE_PATTERNS_NEW, files.WavePatternsNew, file => new LevelWavesNew(file));
        GlobalPlayerLevels = Build(GLOBAL_PLAYER_LEVELS, files.GlobalPlayerLevels, file => new GlobalPlayerLevels(file));
        PlayerCharacteristics = Build(PLAYER_CHARACTERISTICS, files.PlayerCharacteristics, file => new PlayerCharacteristics(file));
        Evolve = Build(EVOLVE, files.Evolve, file => new Evolve(file));
        Patrol = Build(PATROL, files.Patrol, file => new StaticPatrol(file.Values.FirstOrDefault()));
        Equipment = new(files.EquipmentMerge, files.EquipmentLevels, files.EquipmentLevelsS, files.ItemTypeInfos, files.EquipmentAbilities);
        DailyRewards = Build(DAILY_REWARDS, files.StaticDailyRewards, file => new DailyRewards(file));
        GameTasks = Build(GAME_TASKS, files.GameTasks, file => new GameTasks(file));
        GameTasksRewards = Build(GAME_TASK_REWARDS, files.GameTasksRewards, file => new GameTasksRewards(file));
        StaticAchevements = Build(ACHIEVEMENTS, files.Achievements, file => new StaticAchievements(file));
        Passes = Build(PASS, files.Passes, file => new StaticPasses(file));
        PeriodOffers = new StaticPeriodOffers(files.PeriodOffers);
        DailyShops = Build(DAILY_SHOP, files.DailyShops, file => new DailyShops(file));
        OneDayNotifs = Build(ONE_DAY_NOTIFS, files.OneDayNotifs, file => new OneDayNotifs(file));

        if (Game.Preloader.Exists())
            Game.Preloader.Group = Settings.Group;

        if (Group != Settings.Group)
            ChangeGroup(Settings.Group);

        return Promise.Resolved();
    }

    // A downloaded file that lacks a piece the player owns cannot be built against the profile, and gives way as a broken one does.
    // The built-in file is taken as it is: a piece that it lacks too waits in the profile, out of sight (UserEquipment).
    private Items KnowingOwnedPieces(Items items)
    {
        var owned = (Game.ServiceProvider as MobileServiceProvider)?.Local.Data.User?.Equipment?.Items?.Values;
        if (owned != null
            && FileResourcesLoader.GetGroup(Group).SourceOf(EQUIPMENT).IsDownloaded
            && owned.FirstOrDefault(piece => items.GetEquipment(piece.ItemId) == null) is { } lost)
            throw new InvalidDataException($"It lacks item {lost.ItemId}, which the player owns");

        return items;
    }

    private static TCatalogue Build<TFile, TCatalogue>(string name, TFile? file, Func<TFile, TCatalogue> build) where TFile : class
    {
        if (file == null)
            throw new InvalidDataException($"Design file '{name}' is missing or unreadable");

        try
        {
            return build(file);
        }
        catch (Exception error)
        {
            throw new DesignFileException(name, $"Design file '{name}' is invalid: {error.Message}", error);
        }
    }

    private sealed class DesignFileException(string fileName, string message, Exception inner) : Exception(message, inner)
    {
        public string FileName { get; } = fileName;
    }
}
