namespace Borlex.Engine;

/// <summary>A service that fills adverts from several networks. It loads rewarded videos and the offer wall by itself.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action<AdReport>? Reported;

    event Action<AdImpression?>? ImpressionReady;

    void SetMetaData(string key, string value);

    void Init(string key, string adUnit);

    void SetPaused(bool paused);

    bool IsReady(AdKind kind);

    /// <summary>Shows a loaded advert; a banner stays until it is hidden.</summary>
    void Show(AdKind kind);

    void LoadInterstitial();

    void RequestOfferwallCredits();

    void LoadBanner(MediationBannerSize size, bool atTop);

    void HideBanner();

    void DestroyBanner();
}
