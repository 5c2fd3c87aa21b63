namespace Borlex.Engine;

/// <summary>A device that only notes what it is asked to do. It serves wherever the host provides no other.</summary>
public sealed class RecordingDevice : IDevice
{
    public DeviceInfo Info { get; set; } = new();

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public int Vibrations { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public void Vibrate(int milliseconds) => Vibrations++;
}
