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

    // A downloaded file that cannot be built, or would leave the game unplayable, is forgotten, as one that cannot be read is, and the
    // load begins again without it. The log names the file forgotten, also where it broke the catalogue of another.
    private Promise ParseAndLoad(Action<float>? progress) => Promise.Resolved()
        .Then(() => CheckDownloads(keysOnly: true))
        .Then(() => new StaticDataParser(ALL, Group).Parse(progress))
        .Then(model =>
        {
            CheckDownloads(keysOnly: false);
            ServerLogs.LoadGameProgress("static parse start");
            return Load(model, progress);
        })
        .Handle(error =>
        {
            var store = FileResourcesLoader.GetGroup(Group);
            return error is DesignFileException { FileNames: [var failed, ..] names } fault && names.Any(name => store.RefuseDownload(
                    name, name == failed ? fault.Reason : $"'{failed}' cannot be built with it: {fault.Reason}"))
                ? ParseAndLoad(progress)
                : Promise.Rejected(error);
        });

    // On the text alone, before any catalogue is built from a size that the game cannot hold. The form of the text and its keys go
    // first, before the typed read, which cannot say why a key that is no plain number fails; a file that the load never reads is
    // held to them as well.
    private void CheckDownloads(bool keysOnly)
    {
        var store = FileResourcesLoader.GetGroup(Group);
        var check = new DesignFileCheck(name => store.SourceOf(name).ReadText());
        foreach (var name in ALL.Where(name => store.SourceOf(name).IsDownloaded))
        {
            if ((keysOnly ? check.FindKeyFault(name) : check.FindFault(name)) is { } fault)
                throw new DesignFileException([name], fault, inner: null);
        }
    }

    /// <summary>Builds the catalogues; throws, naming the file, when one cannot be built.</summary>
    public Promise Load(StaticDataResponse model, Action<float>? onProgress = null)
    {
        var files = model.Files;
        Versions = model.Versions;
        ModelVersionData = model.ModelVersionData;
        if (files.Localization != null)
            Game.Localization.Load(files.Localization);

        Settings = files.Settings ?? new Settings();
        Items = Build(ITEMS, files.ItemsJson, file => KnowingOwnedItems(new Items(file)));
        Items = Build(EQUIPMENT, files.Equipment, file => KnowingOwnedPieces(Items.AddEquipment(file)), ITEMS);
        Drops = new Drops(files.Drops);
        Shop = Build(SHOP, files.Shop, file => new ShopItems(file, files.ShopChests), SHOP_CHESTS);
        Bank = Build(BANK, files.Bank, file => new StaticBankItems(file));
        BankPacks = Build(BANK_PACKS, files.BankPacks, file => new StaticBankPacks(file));
        SortingData = new SortingData(files.SortingData);
        UnitStates = Build(UNIT_STATES, files.UnitStates, file => new UnitStates(file));
        Abilities = Build(ABILITIES, files.Abilities, file => new StaticAbilities(file));
        Units = Build(UNITS, files.Units, file => new Units(file));
        MapDatas = Build(MAPS_DATA, files.MapDatas, file => new MapDatas(file));
        Maps = Build(MAPS, files.Maps, file => new Maps(file, MapDatas), MAPS_DATA, UNITS);
        WavePatterns = Build(WAVE_PATTERNS, files.WavePatterns, file => new LevelWaves(file));
        WavePatternsNew = Build(WAVE_PATTERNS_NEW, files.WavePatternsNew, file => new LevelWavesNew(file));
        GlobalPlayerLevels = Build(GLOBAL_PLAYER_LEVELS, files.GlobalPlayerLevels, file => new GlobalPlayerLevels(file));
        PlayerCharacteristics = Build(PLAYER_CHARACTERISTICS, files.PlayerCharacteristics, file => new PlayerCharacteristics(file));
        Evolve = Build(EVOLVE, files.Evolve, file => new Evolve(file));
        Patrol = Build(PATROL, files.Patrol, file => new StaticPatrol(file.Values.FirstOrDefault()));
        Equipment = Build(EQUIPMENT_MERGE, files, file => new StaticEquipment(
            file.EquipmentMerge, file.EquipmentLevels, file.EquipmentLevelsS, file.ItemTypeInfos, file.EquipmentAbilities),
            EQUIPMENT_LEVELS, EQUIPMENT_LEVELS_S, ITEM_TYPE_INFOS, EQUIPMENT_ABILITIES);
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

    // A downloaded file that lacks an item or a piece the player owns cannot be built against the profile, and gives way as a broken one
    // does. The built-in file is taken as it is: a piece that it lacks too waits in the profile, out of sight (UserEquipment).
    private Items KnowingOwnedItems(Items items)
    {
        if (!IsDownloaded(ITEMS))
            return items;

        if (Items.WellKnownCodes.FirstOrDefault(code => !items.All.Values.Any(item => item.ModelId == code)) is { } code)
            throw new InvalidDataException($"It lacks the item \"{code}\"");

        var owned = LocalUser?.Items?.Where(item => item.Value != 0).Select(item => item.Key);
        if (owned?.FirstOrDefault(id => items.Get(id) == null) is { } lost and not 0)
            throw new InvalidDataException($"It lacks item {lost}, which the player holds");

        return items;
    }

    private Items KnowingOwnedPieces(Items items)
    {
        if (IsDownloaded(EQUIPMENT)
            && LocalUser?.Equipment?.Items?.Values.FirstOrDefault(piece => items.GetEquipment(piece.ItemId) == null) is { } lost)
            throw new InvalidDataException($"It lacks item {lost.ItemId}, which the player owns");

        return items;
    }

    private static ServerUser? LocalUser => (Game.ServiceProvider as MobileServiceProvider)?.Local.Data.User;

    private bool IsDownloaded(string name) => FileResourcesLoader.GetGroup(Group).SourceOf(name).IsDownloaded;

    /// <param name="alsoReads">The other files that the catalogue is built from: a download among them may be what breaks it.</param>
    private static TCatalogue Build<TFile, TCatalogue>(string name, TFile? file, Func<TFile, TCatalogue> build, params string[] alsoReads)
        where TFile : class
    {
        if (file == null)
            throw new InvalidDataException($"Design file '{name}' is missing or unreadable");

        try
        {
            return build(file);
        }
        catch (Exception error)
        {
            throw new DesignFileException([name, .. alsoReads], error.Message, error);
        }
    }

    private sealed class DesignFileException(IReadOnlyList<string> fileNames, string reason, Exception? inner)
        : Exception(FileVersionsByGroup.InvalidFile(fileNames[0], reason), inner)
    {
        /// <summary>The file that failed first, then those it was built with.</summary>
        public IReadOnlyList<string> FileNames { get; } = fileNames;

        public string Reason { get; } = reason;
    }
}
