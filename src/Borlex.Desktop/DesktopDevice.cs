/*
 * Answers the engine's questions about the computer through SDL, the graphics surface and .NET.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Borlex.Desktop;

/// <summary>The player's computer.</summary>
internal sealed class DesktopDevice(GlSurface graphics, bool needsNetwork) : IDevice
{
    /// <summary>
    /// Read once, on creation, so the graphics context must exist by then and a later change of
    /// language is not seen.
    /// </summary>
    public DeviceInfo Info { get; } = new()
    {
        Language = LanguageOf(CultureInfo.CurrentUICulture),
        SystemMemoryMb = SDL_GetSystemRAM(),
        MaxTextureSize = graphics.Context.MaxTextureSize,
        GraphicsDeviceName = graphics.DeviceName,
    };

    /// <summary>The pretend server is inside the process, so it can be reached with the cable pulled.</summary>
    public bool IsNetworkReachable => !needsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser cannot be opened: {SDL_GetError()}");
    }

    public void Vibrate(int milliseconds)
    {
    }

    /// <summary>
    /// Takes the first word of the English name: "Portuguese (Brazil)" gives "Portuguese". A name
    /// the enum does not know falls back to English.
    /// </summary>
    private static SystemLanguage LanguageOf(CultureInfo culture) =>
        Enum.TryParse<SystemLanguage>(culture.EnglishName.Split(' ')[0], out var language) ? language : SystemLanguage.English;
}
