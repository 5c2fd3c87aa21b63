namespace Borlex.Core;

// TODO: everything but the members that the design data reads.
public partial class Game : Component
{
    public static StaticData Static { get; set; } = null!;
    public static UserData User { get; set; } = null!;
    public static Settings Settings => Static.Settings;
    public static GameLocalization Localization { get; } = new();
    public static GameChecks Checks { get; } = new();
    public static AdvertisingController AdvertisingController { get; } = new();
}
