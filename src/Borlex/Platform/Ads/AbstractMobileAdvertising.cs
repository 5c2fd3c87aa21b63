namespace Borlex.Platform;

// TODO: the base of the ad providers.
public abstract class AbstractMobileAdvertising
{
    public bool Inited { get; protected set; }

    public float LoadingDislineTimeout { get; set; } = 600;

    public virtual bool IsRewardPossible => false;

    public virtual bool IsRewardedInterstitialPossible => false;

    public virtual bool IsBannerPossible => false;

    public ReactiveProperty<bool> IsRewardLoadedReactive { get; } = new();

    public ReactiveProperty<bool> IsRewardedInterstitialLoadedReactive { get; } = new();

    public ReactiveProperty<bool> IsInterstitialLoadedReactive { get; } = new();

    public ReactiveProperty<bool> IsOfferwallLoadedReactive { get; } = new();

    public abstract void ShowInterstitial(int point, Action<Dictionary<string, object?>?>? completed, Action? failed);

    public abstract void ShowOfferwallAd(Action<Dictionary<string, object?>?>? completed, Action? closed);

    public abstract void ShowRewardAd(int point, Action<Dictionary<string, object?>?>? completed, Action? closed);
}
