namespace Borlex.Core;

// TODO: the rest of the locator.
public sealed partial class Game : Component
{
    public static Game Instance { get; private set; } = null!;
    public static bool IsAlive => true;
    public static bool HasSettings => Static?.Settings != null;
    public static StaticData Static { get; set; } = null!;
    public static UserData User { get; set; } = null!;
    public static Settings Settings => Static.Settings;
    public static GameLocalization Localization { get; } = new();
    public static GameChecks Checks { get; } = new();
    public static AdvertisingController AdvertisingController { get; } = new();
    public PlayfieldView? PlayfieldView { get; private set; }
    public static Promise GameLoadingPromise { get; } = new();
    public static ServerDataUpdater ServerDataUpdater { get; } = new();
    public static GameLogger GameLogger { get; } = new();
    public static GameReloader GameReloader { get; set; } = null!;
    public static PreloaderScreen Preloader { get; set; } = null!;
    public static PlatformMobile Mobile { get; set; } = null!;
    public static GameNetwork Network { get; set; } = null!;
    public static IServiceProvider ServiceProvider { get; set; } = null!;
    public static GlobalData Global { get; set; } = null!;
    public static ServerData Server { get; set; } = null!;
    public static WindowsController Windows { get; set; } = null!;
    public static HUDController HUD { get; set; } = null!;
    public static SoundManager Sound { get; set; } = null!;
    public static SocialNetwork Social { get; set; } = null!;
    public static Locker Locker { get; set; } = null!;
    public static Loader Loader { get; set; } = null!;
    public static MobileServiceProvider MobileServiceProvider => (MobileServiceProvider)ServiceProvider;
    public static int? SessionKey { get; set; }
    public static bool IsSskError => false;
    public static bool IsActive => true;
    public static bool IsInMenu => true;
    public static bool IsInGame => false;
    public RateUsController RateUsController { get; set; } = null!;
    public bool IsLoaded { get; set; }

    public static void OnVersionError() { }
    public static void OnSskError() { }
    public static void OnBadUid() { }
    public void SetDebugConsole(bool value) { }
    public void EndGame() { }
}
