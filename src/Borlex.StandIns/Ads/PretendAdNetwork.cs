/*
 * Answers ad calls without a network: an ad made here asks the shared PretendAds whether its load
 * succeeds and has it play the card, and passes the reports on through its own event.
 * Initialisation, loads and the inspector answer through Later, after the call has returned.
 */
namespace Borlex.StandIns;

/// <summary>An ad network whose adverts are <see cref="AdvertCard"/>s.</summary>
public sealed class PretendAdNetwork(PretendAds ads) : IAdNetwork
{
    private const string ADAPTER = "PretendAdapter";

    public void Initialize(Action<IReadOnlyDictionary<string, bool>> completed) =>
        Later.Run(() => completed(new Dictionary<string, bool> { [ADAPTER] = true }));

    public void SetTestDevice(string deviceId) { }

    public INetworkAd CreateAd(AdKind kind, string unitId) => new Ad(ads, kind, new AdResponse(unitId, ADAPTER));

    public void LoadTestBanner() => Later.Run(() => Log.Info("Pretend ad network: this device's test id is PRETEND-DEVICE"));

    public void OpenInspector(Action<AdError?> closed) => Later.Run(() => closed(new AdError(3, "The pretend network has no inspector")));

    private sealed class Ad(PretendAds ads, AdKind kind, AdResponse response) : INetworkAd
    {
        public event Action<AdReport>? Reported;

        public AdResponse? Response => response;

        /// <summary>
        /// The result is looked up when the delay ends, so a kind added to FailingLoads meanwhile
        /// still fails.
        /// </summary>
        public void Load(AdRequest request) => Later.Run(() => Reported?.Invoke(ads.LoadResult(kind)));

        public void Show() => ads.Play(kind, report => Reported?.Invoke(report));
    }
}
