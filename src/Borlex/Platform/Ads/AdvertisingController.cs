namespace Borlex.Platform;

// TODO: the advert controller.
public partial class AdvertisingController
{
    public Dictionary<string, AbstractMobileAdvertising> Partners { get; } = [];

    public int StartAdvTime { get; private set; }

    public bool IsRewardAvailable(int point) => false;

    public bool IsBankPackAdvAvailable(int advertId) => false;

    public void UpdatePartner(string name, Dictionary<string, string> settings) { }

    public void ShowAdPoint(int point, Action<AdOptions>? completed, Action? failed) => failed?.Invoke();

    public Promise<AdOptions> ShowAdPromise(int advertId) => new();

    public void GetStandardReward(int point, Action? callback, bool isReward, Dictionary<string, object?>? extraData) { }
}
