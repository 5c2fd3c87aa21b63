namespace Borlex.Engine;

/// <summary>An ad network that is asked for each advert by its unit id.</summary>
public interface IAdNetwork
{
    /// <param name="completed">Gets each adapter's name, and whether it is ready.</param>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> completed);

    void SetTestDevice(string deviceId);

    INetworkAd CreateAd(AdKind kind, string unitId);

    /// <summary>Loads the network's own test banner, which makes it write this device's test id to the log.</summary>
    void LoadTestBanner();

    void OpenInspector(Action<AdError?> closed);
}
