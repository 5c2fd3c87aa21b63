namespace Borlex.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    DeviceInfo Info { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a web address in the player's browser. Callers go through <see cref="Device.OpenUrl"/>, which checks it.</summary>
    void Open(Uri address);

    void Vibrate(int milliseconds);
}
