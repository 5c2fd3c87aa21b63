using System.Globalization;

namespace Borlex.Network;

/// <summary>The facts about the device that go with the login requests.</summary>
public static class DeviceReport
{
    private const float PERCENT = 100;

    public static OrderedDictionary<string, string> Create() => new()
    {
        ["Time"] = Text($"{WallClock.LocalNow:yyyy-MM-dd hh:mm:ss}"),
        ["OperatingSystem"] = Device.OperatingSystem,
        ["OperatingSystemFamily"] = Device.OperatingSystemFamily,
        ["SystemLanguage"] = Device.SystemLanguage,
        ["size"] = Text($"{Screen.Width}x{Screen.Height}"),
        ["Platform"] = Device.Platform,
        ["BatteryLevel"] = Text($"{Device.BatteryLevel * PERCENT}"),
        ["DeviceModel"] = Device.Model,
        ["DeviceName"] = Device.Name,
        ["ProcessorType"] = Device.ProcessorType,
        ["ProcessorCount"] = Text($"{Device.ProcessorCount}"),
        ["MaxTextureSize"] = Text($"{Device.MaxTextureSize}"),
        ["SystemMemorySize"] = Text($"{Device.SystemMemorySize}"),
        ["GraphicsDeviceID"] = Text($"{Device.GraphicsDeviceId}"),
        ["GraphicsDeviceName"] = Device.GraphicsDeviceName,
        ["GraphicsMemorySize"] = Text($"{Device.GraphicsMemorySize}"),
        ["InstallerName"] = Device.InstallerName,
    };

    public static OrderedDictionary<string, string> WithDiagonal()
    {
        var inches = Screen.Dpi > 0 ? new Vector2(Screen.Width, Screen.Height).Length() / Screen.Dpi : 0;
        var report = Create();
        report["DiagonalSize"] = Text($"{inches:0.00}");
        return report;
    }

    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
