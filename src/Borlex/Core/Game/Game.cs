namespace Borlex.Core;

/// <summary>The root of the scene, and the locator through which everything reaches the services and the models.</summary>
public sealed partial class Game : Component
{
    private const string TAG = "[Game] ";

    [Authored] internal BaseTemplates _baseTemplates = null!;
    [Authored] internal HUDController _hud = null!;
    [Authored] internal WindowsController _windows = null!;
    [Authored] internal SocialNetwork _social = null!;
    [Authored] internal SoundManager _sound = null!;
    [Authored] internal SceneObject? _debugConsole;

    private TutorController? _tutorController;

    /// <summary>Raised first when the application quits.</summary>
    public static event Action? ApplicationQuit;

    public event Action? OnScreenResize;

    public static Game Instance { get; private set; } = null!;

    public static GameLocalization Localization { get; private set; } = new();

    public static WindowsQueueController WindowsQueueController { get; private set; } = new();

    public static ServerDataUpdater ServerDataUpdater { get; private set; } = new();

    public static GameChecks Checks { get; private set; } = new();

    public static GameLogger GameLogger { get; private set; } = new();

    public static AdvertisingController AdvertisingController { get; private set; } = new();

    public static Camera MainCamera { get; private set; } = null!;

    public static GameReloader GameReloader { get; private set; } = null!;

    public static PreloaderScreen Preloader { get; private set; } = null!;

    public static PlatformMobile Mobile { get; internal set; } = null!;

    /// <summary>Made by the first load and kept across reloads.</summary>
    public static GameNetwork Network { get; private set; } = null!;

    // The rest are replaced by every load. They are absent before the first one begins, and only start-up code must mind that.
    public static DataLoader DataLoader { get; private set; } = null!;

    public static IServiceProvider ServiceProvider { get; internal set; } = null!;

    public static StaticData Static { get; internal set; } = null!;

    public static GlobalData Global { get; internal set; } = null!;

    public static UserData User { get; internal set; } = null!;

    public static ServerData Server { get; private set; } = null!;

    /// <summary>This copy's session key; another one in an answer means that a second copy has logged in.</summary>
    public static int? SessionKey { get; set; }

    /// <summary>The session cannot be used any more. It is never cleared.</summary>
    public static bool IsSskError { get; private set; }

    public static bool IsAlive { get; private set; }

    /// <summary>Pending until the running load has completed; a reload rejects and replaces it.</summary>
    public static Promise GameLoadingPromise { get; private set; } = new();

    public static WindowsController Windows => Instance._windows;

    public static HUDController HUD => Instance._hud;

    public static SoundManager Sound => Instance._sound;

    public static SocialNetwork Social => Instance._social;

    public static BaseTemplates BaseTemplates => Instance._baseTemplates;

    /// <summary>None until the first game start.</summary>
    public static TutorController? TutorController => Instance?._tutorController;

    public static Locker Locker => HUD.Locker;

    public static Loader Loader => HUD.Loader;

    /// <summary>False until the design data have been read.</summary>
    public static bool HasSettings => Static?.Settings != null;

    public static Settings Settings => Static?.Settings!;

    public static MobileServiceProvider MobileServiceProvider => (MobileServiceProvider)ServiceProvider;

    public static SocialServiceProvider? SocialServiceProvider => ServiceProvider as SocialServiceProvider;

    /// <summary>The application is in the foreground.</summary>
    public static bool IsActive => GameReloader.IsActive;

    public static bool IsInMenu => Instance?._hud.OrNull() is not { } hud || hud.CurrentState.CurrentValue == HUDController.HudState.Menu;

    [Authored]
    public Canvas MainCanvas { get; internal set; } = null!;

    [Authored]
    public PlayfieldFactory PlayfieldFactory { get; internal set; } = null!;

    [Authored]
    public UnitFactory UnitFactory { get; internal set; } = null!;

    [Authored]
    public RateUsController RateUsController { get; internal set; } = null!;

    /// <summary>A load has completed and no reload runs.</summary>
    public bool IsLoaded { get; private set; }

    [ResetOnBoot]
    private static void Reset()
    {
        (Instance, MainCamera, GameReloader, Preloader, Mobile, Network) = (null!, null!, null!, null!, null!, null!);
        (DataLoader, ServiceProvider, Static, Global, User, Server) = (null!, null!, null!, null!, null!, null!);
        (ApplicationQuit, SessionKey, SelectedTileData) = (null, null, null);
        IsSskError = IsAlive = IsInGame = false;
        Localization = new GameLocalization();
        WindowsQueueController = new WindowsQueueController();
        ServerDataUpdater = new ServerDataUpdater();
        Checks = new GameChecks();
        GameLogger = new GameLogger();
        AdvertisingController = new AdvertisingController();
        MainThreadActions.Clear();
        GameLoadingPromise = new Promise();
        LevelLoadingPromise = Promise.Resolved();
    }
}
