using System.Runtime.InteropServices;

namespace Borlex.Engine;

/// <summary>Facts about the machine, for logs and requests. A host fills in what the runtime cannot tell.</summary>
public sealed record DeviceInfo
{
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Desktop;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    public float BatteryLevel { get; init; } = -1f;

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string OperatingSystemFamily { get; init; } =
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "MacOSX" : "Linux";

    public string Model { get; init; } = "Desktop";

    public string Name { get; init; } = "Desktop";

    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public int SystemMemoryMb { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public int MaxTextureSize { get; init; }

    public int GraphicsDeviceId { get; init; }

    public string GraphicsDeviceName { get; init; } = "";

    public int GraphicsMemoryMb { get; init; }

    public string InstallerName { get; init; } = "";
}
