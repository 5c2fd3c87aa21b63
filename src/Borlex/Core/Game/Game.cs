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
}
