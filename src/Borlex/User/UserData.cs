/*
 * Holds one player's identity and the parts of the model, and governs their lifetime. Init creates
 * the parts, all of them for the current player and only LevelData for another, and starts
 * listening for user blocks; OnLoad then resolves Inited and runs the work that was postponed
 * until the load ended. Blocks change the model through Update, which raises Updated. Free ends
 * the life by disposing parts and dropping the subscription, and Init may be called again after
 * it. Which player is current is decided by comparing uids with Game.User, so that must be set
 * before Init.
 */
namespace Borlex.User;

/// <summary>The root of the client's model of one player.</summary>
public sealed partial class UserData : IDisposable
{
    public const string DEFAULT_UID = "-1";

    private const int FIRST_LEVEL = 1;
    private const int DEFAULT_GROUP = 1;

    private bool _isDisposed;
    private string? _firstName;
    private long _lastWasOnline;
    /// <summary>
    /// Work queued by OnServerDrop while the game loads; OnLoad runs it once.
    /// </summary>
    private Action? _onLoad;

    /// <summary>The model of the current player, with the keys stored on this device.</summary>
    public UserData()
    {
        RegisterData = new UserRegisterData(this, uid: null);
        RegisterData.InitCurrent();
    }

    /// <summary>The model of another player.</summary>
    public UserData(string uid) => RegisterData = new UserRegisterData(this, uid);

    /// <summary>Raised after every applied user block.</summary>
    public event Action? Updated;

    public UserRegisterData RegisterData { get; }

    // Init creates the parts; another player has only LevelData. Code that can run before the load has reached Init tests for null.
    public UserLevelData LevelData { get; private set; } = null!;

    public UserBank Bank { get; private set; } = null!;

    public UserItems Items { get; private set; } = null!;

    public UserAds Ads { get; private set; } = null!;

    public UserBankPacks BankPacks { get; private set; } = null!;

    public UserSettings Settings { get; private set; } = null!;

    public UserShop Shop { get; private set; } = null!;

    public UserSocketChannels Channels { get; private set; } = null!;

    public UserWindows Windows { get; private set; } = null!;

    public UserEnergy Energy { get; private set; } = null!;

    public UserPatrol Patrol { get; private set; } = null!;

    public UserEquipment Equipment { get; private set; } = null!;

    public UserDailyRewards DailyRewards { get; private set; } = null!;

    public UserPlayerData PlayerData { get; private set; } = null!;

    public UserGameTasks GameTasks { get; private set; } = null!;

    public UserAchievements Achievements { get; private set; } = null!;

    public UserPasses Passes { get; private set; } = null!;

    public UserPeriodOffers PeriodOffers { get; private set; } = null!;

    public UserOffers Offers { get; private set; } = null!;

    public UserSoftUpdater SoftUpdater { get; private set; } = null!;

    public UserOneDayOffers OneDayOffers { get; private set; } = null!;

    public UserPlayerSkins PlayerSkins { get; private set; } = null!;

    public UserChallenge Challenge { get; private set; } = null!;

    /// <summary>Dropped when the model is freed.</summary>
    public UserSockets? Sockets { get; private set; }

    /// <summary>
    /// Stays as it was until an answer carries the register member again.
    /// </summary>
    public bool WasRegisterFromServer { get; private set; }

    public long RegisterTime { get; private set; }

    public bool IsTester { get; private set; }

    /// <summary>Whether crash reports may be sent.</summary>
    public bool CrashLog => true;

    /// <summary>Resolves when the game has finished loading.</summary>
    public Promise Inited { get; } = new();

    /// <summary>
    /// Never null or empty: without a registered uid it is "-1", so uids can be compared and shown
    /// without a test.
    /// </summary>
    public string Uid => string.IsNullOrEmpty(RegisterData.Uid) ? DEFAULT_UID : RegisterData.Uid;

    public bool IsDefaultUid => Uid == DEFAULT_UID;

    /// <summary>
    /// Compares uids, not objects, so a second model with the same uid also counts as current.
    /// While Game.User is null, no model does.
    /// </summary>
    public bool IsCurrent => Uid == Game.User?.Uid;

    /// <summary>
    /// Another player has no PlayerData, so this gives 1 for them whatever their real level.
    /// </summary>
    public int Level => PlayerData?.LevelId ?? FIRST_LEVEL;

    /// <summary>
    /// Before the static data is there, the default group is used.
    /// </summary>
    public int Group => Game.Static == null ? DEFAULT_GROUP : Game.Static.Group;

    public string DefaultFreeName => IsDefaultUid ? "Player" : $"Player_{Uid}";

    public string FirstName
    {
        // The default is computed on each read and not stored, so it follows the uid: "Player"
        // before registration, "Player_42" once the uid is 42. Setting an empty name brings it
        // back.
        get => string.IsNullOrEmpty(_firstName) ? DefaultFreeName : _firstName;
        set => _firstName = value;
    }

    public string? LastName { get; set; }

    public string? AvatarURL { get; set; }

    public string Name => FirstName;

    public string FullName => string.IsNullOrEmpty(LastName) ? FirstName : $"{FirstName} {LastName}";

    /// <summary>
    /// Looks at the stored name, so a player who really typed "Player_42" does not count as
    /// unnamed.
    /// </summary>
    public bool IsDefaultName => string.IsNullOrEmpty(_firstName);

    /// <summary>
    /// The current player is online by definition; for others it is the last time that an answer
    /// gave.
    /// </summary>
    public long LastWasOnline => IsCurrent ? GameTime.Now : _lastWasOnline;

    public void Init()
    {
        // Lets a freed model be used again; otherwise the next Free would return at once.
        _isDisposed = false;
        if (IsCurrent)
            CreateOwnParts();
        // Created for other players too, and after the own parts.
        LevelData = new UserLevelData();
        // Free removes this handler. Calling Init twice without Free in between would apply each
        // block twice.
        Game.ServerDataUpdater.UpdatedUser += OnServerDataUpdate;
        // The reload must release the current player's model as well, hence the forced call.
        EventController.AddListenerOnce<GameEvents.DeleteDataOnGameReload>(_ => Free(forceCurrent: true));
    }

    public void OnLoad()
    {
        // OnLoad can run again for the same model, but the promise may be resolved only once.
        if (IsCurrent)
            Inited.ResolveOnce();
        // The list is emptied before it runs, so a handler that queues new work leaves it for the
        // next load; clearing afterwards would lose that work.
        var handlers = _onLoad;
        _onLoad = null;
        handlers?.Invoke();
    }

    public void SetTester(bool value)
    {
        if (value == IsTester)
            return;

        IsTester = value;
        GameLogger.Info($"TESTER = {value}");
    }

    /// <summary>
    /// An event can be raised only from inside its class, so other code announces its own changes
    /// to the model through here.
    /// </summary>
    public void InvokeUpdateUser() => Updated?.Invoke();

    public void GetAvatar(Image image) => image.LoadAvatar(AvatarURL);

    /// <summary>
    /// With checkActive false, an inactive game still counts as available; a session key error
    /// rules it out in both cases.
    /// </summary>
    public bool IsOnlineAvailable(bool checkActive) => !Game.IsSskError && (!checkActive || Game.IsActive);

    public void Dispose() => Free(forceCurrent: true);

    /// <summary>Releases the model, unless it is still listed; the current player's is released only when forced.</summary>
    public void Free(bool forceCurrent)
    {
        var users = Game.Global?.Users;
        // The flag matters only for the current player. Another player's model is kept as long as
        // Game.Global.Users finds its uid, even when Dispose is called; without a user list it is
        // released. A second call does nothing.
        if (_isDisposed || (IsCurrent ? !forceCurrent : users?.GetByUid(Uid) != null))
            return;

        users?.Remove(this);
        _isDisposed = true;
        // The null tests are needed because another player's model never had these parts.
        Sockets?.Dispose();
        // A block applied after this point finds null and skips the subscription.
        Sockets = null;
        Settings?.Clear();
        PlayerData?.Dispose();
        Offers?.Dispose();
        PlayerSkins?.Dispose();
        Ads?.Dispose();
        OneDayOffers?.Dispose();
        Game.ServerDataUpdater.UpdatedUser -= OnServerDataUpdate;
    }

    // The order matters: later parts read earlier ones as they are created.
    private void CreateOwnParts()
    {
        Channels = new UserSocketChannels(this);
        Sockets = new UserSockets();
        Bank = new UserBank();
        Items = new UserItems();
        // Takes the Items object itself, so it must come after the line that creates it; the same
        // holds for BankPacks with Bank.
        Ads = new UserAds(Items);
        BankPacks = new UserBankPacks(Bank);
        Settings = new UserSettings();
        Shop = new UserShop();
        Windows = new UserWindows();
        // Receives the whole model, of which the parts below do not exist yet at this point.
        PlayerData = new UserPlayerData(this);
        Energy = new UserEnergy();
        Patrol = new UserPatrol();
        Equipment = new UserEquipment();
        DailyRewards = new UserDailyRewards();
        GameTasks = new UserGameTasks();
        Achievements = new UserAchievements();
        Passes = new UserPasses();
        PeriodOffers = new UserPeriodOffers();
        Offers = new UserOffers();
        SoftUpdater = new UserSoftUpdater();
        OneDayOffers = new UserOneDayOffers();
        // The constructor subscribes to the equipment's WeaponChanged, so on a first Init it would
        // fail if Equipment were still null.
        PlayerSkins = new UserPlayerSkins(Equipment);
        Challenge = new UserChallenge();
    }
}
