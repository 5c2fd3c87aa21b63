using System.Diagnostics.CodeAnalysis;

namespace Borlex.Engine;

/// <summary>The game's way to the host's <see cref="IDevice"/>.</summary>
public static class Device
{
    private const string ID_KEY = "device_id";

    public static IDevice Current { get; set; } = new RecordingDevice();

    public static DeviceInfo Info => Current.Info;

    /// <summary>An id of this installation. It is drawn at random, so it tells nothing about the machine.</summary>
    public static string UniqueId
    {
        get
        {
            if (!Prefs.HasKey(ID_KEY))
                Prefs.SetString(ID_KEY, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(ID_KEY);
        }
    }

    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Opens an http(s) address; anything else is refused with a warning.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!IsWebAddress(url, out var address))
        {
            Log.Warning($"Not a web address: \"{url}\"");
            return false;
        }

        Current.Open(address);
        return true;
    }

    [ResetOnBoot]
    private static void Reset() => Current = new RecordingDevice();
}
