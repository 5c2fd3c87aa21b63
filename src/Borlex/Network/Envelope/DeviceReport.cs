/*
 * Collects device facts as text pairs, read anew on each call. Create builds the common set, and
 * WithDiagonal adds the screen's physical size to a fresh copy of it. Values that need formatting
 * go through Text, so that the player's regional settings don't change how numbers and dates are
 * written.
 */
using System.Globalization;

namespace Borlex.Network;

/// <summary>The facts about the device that go with the login requests.</summary>
public static class DeviceReport
{
    /// <summary>
    /// Turns the battery level into a percentage: 0.5 is written as 50.
    /// </summary>
    private const float PERCENT = 100;

    /// <summary>
    /// The dictionary keeps its insertion order, so reordering the entries changes the order of the
    /// report. The keys are literal names that a reader of the report may match on.
    /// </summary>
    public static OrderedDictionary<string, string> Create() => new()
    {
        ["Time"] = Text($"{WallClock.LocalNow:yyyy-MM-dd hh:mm:ss}"),
        ["OperatingSystem"] = Device.Info.OperatingSystem,
        ["OperatingSystemFamily"] = Device.Info.OperatingSystemFamily,
        ["SystemLanguage"] = Text($"{Device.Info.Language}"),
        ["size"] = Text($"{Screen.Width}x{Screen.Height}"),
        ["Platform"] = Text($"{Device.Info.Platform}"),
        ["BatteryLevel"] = Text($"{Device.Info.BatteryLevel * PERCENT}"),
        ["DeviceModel"] = Device.Info.Model,
        ["DeviceName"] = Device.Info.Name,
        ["ProcessorType"] = Device.Info.ProcessorType,
        ["ProcessorCount"] = Text($"{Device.Info.ProcessorCount}"),
        ["MaxTextureSize"] = Text($"{Device.Info.MaxTextureSize}"),
        ["SystemMemorySize"] = Text($"{Device.Info.SystemMemoryMb}"),
        ["GraphicsDeviceID"] = Text($"{Device.Info.GraphicsDeviceId}"),
        ["GraphicsDeviceName"] = Device.Info.GraphicsDeviceName,
        ["GraphicsMemorySize"] = Text($"{Device.Info.GraphicsMemoryMb}"),
        ["InstallerName"] = Device.Info.InstallerName,
    };

    public static OrderedDictionary<string, string> WithDiagonal()
    {
        // The diagonal in pixels divided by the dots per inch: 1200x1600 at 400 gives 2000 / 400,
        // written as "5.00". A screen that reports no density would cause a division by zero, so
        // it yields "0.00" instead.
        var inches = Screen.Dpi > 0 ? new Vector2(Screen.Width, Screen.Height).Length() / Screen.Dpi : 0;
        var report = Create();
        report["DiagonalSize"] = Text($"{inches:0.00}");
        return report;
    }

    /// <summary>
    /// The parameter is a FormattableString so that the interpolation arrives unformatted and the
    /// invariant culture can be applied here. With a plain string parameter, the current culture
    /// would already have been used, giving "5,00" in some regions.
    /// </summary>
    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
