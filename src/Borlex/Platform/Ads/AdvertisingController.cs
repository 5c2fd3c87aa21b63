namespace Borlex.Platform;

/// <summary>The one way to adverts: it keeps the providers, and shows a point's advert through the first partner that can.</summary>
public sealed class AdvertisingController
{
    private const string SHOW_TAG = "[ShowAdPoint] ";
    private const string NO_REWARD_TEXT = "no_reward_text";

    /// <summary>The providers by partner name. They stay for the whole run.</summary>
    public Dictionary<string, AbstractMobileAdvertising> Partners { get; } = [];

    /// <summary>When the last view began, in Unix seconds; 0 unless the provider notes it.</summary>
    public long StartAdvTime { get; private set; }

    public bool IsAdShowing
    {
        get
        {
            foreach (var provider in Partners.Values)
            {
                if (provider.IsAdShowing)
                    return true;
            }

            return false;
        }
    }

    public static void OnEmptyVideo() => InfoWindow.Of(InfoWindowType.EMPTY_ADVERT, "attention".Localize(), NO_REWARD_TEXT.Localize())
        ?.AddButton(ButtonTemplate.GreenSquareButtonWithText, "ok".Localize())
        .FinishAddingButtons();

    public void UpdatePartner(string name, Dictionary<string, string>? data)
    {
        var provider = Partners.GetValueOrDefault(name) ?? name switch
        {
            AdNetworkAdvertising.NAME => AddAdNetworkAdvertising(),
            MediationAdvertising.NAME => (AbstractMobileAdvertising?)AddMediationAdvertising(),
            _ => null,
        };
        if (provider == null)
            return;

        provider.UpdateData(data);
        provider.UpdateServerSettings(data);
        Partners[name] = provider;
    }

    public T? GetMobileAdvertising<T>()
        where T : AbstractMobileAdvertising => Game.Instance.GetComponent<T>();

    public AdNetworkAdvertising? AddAdNetworkAdvertising() => AddProvider<AdNetworkAdvertising>();

    public MediationAdvertising? AddMediationAdvertising() => AddProvider<MediationAdvertising>();

    public bool IsRewardAvailable(UserAdType point) => IsRewardAvailable((int)point);

    /// <summary>Also true while the advert is still loading.</summary>
    public bool IsRewardAvailable(int point) =>
        Game.User?.Ads is { } ads && ads.IsRewardAdAvailable(point, checkLoaded: false)
        && (ads.IsNoAdsBought.Value || ads.GetUserAdPoint(point)?.GetAvailableRewardPartner()?.Partner is { IsRewardPossible: true });

    public bool IsBankPackAdvAvailable(int point) =>
        IsRewardAvailable(point) && Game.User.Ads.IsRewardAdAvailable(point, checkLoaded: true);

    public bool IsRewardedInterstitialLoaded(UserAdType point) => IsRewardedInterstitialLoaded((int)point);

    public bool IsRewardedInterstitialLoaded(int point) =>
        Game.User?.Ads is { } ads && ads.IsRewardedInterstitialAdAvailable(point, checkLoaded: true)
        && ads.GetUserAdPoint(point)?.GetAvailableRewardedInterstitialPartner()?.Partner is { IsRewardedInterstitialPossible: true };

    public Promise<AdOptions> ShowAdPromise(UserAdType point) => ShowAdPromise((int)point);

    /// <summary>Resolves when the reward is earned. Stays pending when the advert is closed early or not shown at all.</summary>
    public Promise<AdOptions> ShowAdPromise(int point)
    {
        var earned = new Promise<AdOptions>();
        ShowAdvertising(point, earned.ResolveOnce);
        return earned;
    }

    /// <summary>Unlike the other overloads, rejects when the advert is closed without a reward.</summary>
    public Promise<AdOptions> ShowAdPromise(UserPartnersPoint partnerPoint)
    {
        var earned = new Promise<AdOptions>();
        ShowAdvertising(partnerPoint, earned.ResolveOnce,
            () => Utils.NextFrame().Then(() => earned.RejectOnce(new OperationCanceledException("The advert was closed"))));
        return earned;
    }

    public void ShowAdvertising(UserAdType point, Action<AdOptions> onComplete, Action? onClosed = null) =>
        ShowAdvertising((int)point, onComplete, onClosed);

    public void ShowAdvertising(int point, Action<AdOptions> onComplete, Action? onClosed = null) =>
        ShowAdvertising(Game.User.Ads.GetUserAdPoint(point)?.GetAvailableRewardPartner(), onComplete, onClosed);

    public void ShowAdvertising(UserPartnersPoint? partner, Action<AdOptions> onComplete, Action? onClosed = null)
    {
        if (partner?.Partner is not { } provider || !IsRewardAvailable(partner.UserAdPoint.Id))
        {
            DropText();
            return;
        }

        provider.ShowRewardAd(partner.UserAdPoint.Id, Completion(partner, onComplete), () =>
        {
            EventController.TriggerEvent(new GameEvents.UserAdsWatchStatusUpdate(AdUpdateStatus.Failed));
            onClosed?.Invoke();
        });
    }

    public void ShowAdPoint(UserAdType type, Action<AdOptions>? onComplete, Action? onFail) => ShowAdPoint((int)type, onComplete, onFail);

    /// <summary>Shows the advert of a reward, rewarded-interstitial or interstitial point.</summary>
    public void ShowAdPoint(int type, Action<AdOptions>? onComplete, Action? onFail)
    {
        var name = (UserAdType)type;
        GameLogger.Debug($"{SHOW_TAG}Point request {name}");
        if (Game.User.Ads.GetUserAdPoint(type) is not { } point)
        {
            onFail?.Invoke();
            GameLogger.Debug($"{SHOW_TAG}Fail, no point {name}");
            return;
        }

        var partner = point.GetAvailableInterstitialPartner() ?? point.GetAvailableRewardPartner()
            ?? point.GetAvailableRewardedInterstitialPartner();
        if (partner?.Partner is not { } provider)
        {
            onFail?.Invoke();
            GameLogger.Debug($"{SHOW_TAG}Fail, no partner at {name}");
            return;
        }

        var complete = Completion(partner, onComplete);
        if (point.IsReward && partner.IsRewardAvailable)
        {
            provider.ShowRewardAd(type, complete, onFail);
        }
        else if (point.IsRewardedInterstitial && partner.IsRewardedInterstitialAvailable)
        {
            provider.ShowRewardedInterstitialAd(type, complete, onFail);
        }
        else if (point.IsInterstitial && partner.IsInterstitialAvailable)
        {
            provider.ShowInterstitial(type, complete, onFail);
        }
        else
        {
            var kind = point.IsReward ? "rwrd" : point.IsRewardedInterstitial ? "rwrd_int" : "intr";
            GameLogger.Debug($"{SHOW_TAG}Fail, no available partner of type: \"{kind}\" ");
            onFail?.Invoke();
        }
    }

    public void SetViewTime() => StartAdvTime = GameTime.Now;

    /// <summary>An advert that the server forces on the player carries no reward.</summary>
    public void GetStandardReward(int point, Action? callback, bool isReward, Dictionary<string, object?>? extraData) { }

    public void DropText() => Game.HUD.DropController?.DropText(NO_REWARD_TEXT.Localize());

    // The game may have reloaded while the advert was on screen, which a long stay in the background does; whatever asked for the
    // reward went with the old player model, and its purchase would be sent to a game that is loading or has begun afresh.
    private static Action<Dictionary<string, object?>?> Completion(UserPartnersPoint partner, Action<AdOptions>? onComplete)
    {
        var user = Game.User;
        return parameters =>
        {
            if (Game.User != user || !Game.Instance.IsLoaded)
            {
                GameLogger.Warning($"{SHOW_TAG}The reward of point {partner.UserAdPoint.Id} came after a reload, and is dropped");
                return;
            }

            partner.UserAdPoint.SetDirty();
            onComplete?.Invoke(AdOptions.Of(partner.UserAdPoint.Id, partner.ServerPoint, parameters));
        };
    }

    private T? AddProvider<T>()
        where T : AbstractMobileAdvertising, new() =>
            GetMobileAdvertising<T>() == null ? Game.Instance.SceneObject.AddComponent<T>() : null;
}
