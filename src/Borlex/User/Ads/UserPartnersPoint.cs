/*
 * Joins the server's record for one partner with the live advertising provider registered under
 * the same name. The record is read once, at construction, while the provider is looked up on each
 * read, so the ad states can change during the object's life. Those states go through Usable and
 * give false when it is null.
 */
namespace Borlex.User;

/// <summary>One ad network at one ad point. "Possible" means loading or loaded; "available" means loaded.</summary>
public sealed class UserPartnersPoint(UserAdPoint point, ServerAdPartner record)
{
    public UserAdPoint UserAdPoint { get; } = point;

    /// <summary>The partner's own point id.</summary>
    public int ServerPoint { get; } = record.PointId;

    public string? PartnerName { get; } = record.Name;

    public bool ServAvailable { get; } = record.Available;

    public List<ItemCount> RewardItems { get; } = record.Reward?.Items ?? [];

    public string? YouGotItemsTextKey { get; } = record.Reward?.TranslKey;

    public string[] YouGotItemsTextArgs { get; } = record.Reward?.TranslArgs ?? [];

    public string? YouGotItemsText => YouGotItemsTextKey?.Localize(YouGotItemsTextArgs);

    /// <summary>
    /// The null name is caught first because a dictionary lookup with a null key throws.
    /// </summary>
    public AbstractMobileAdvertising? Partner =>
        PartnerName == null ? null : Game.AdvertisingController.Partners.GetValueOrDefault(PartnerName);

    public bool HasPartner => Partner != null;

    public bool IsRewardPossible => Usable?.IsRewardPossible == true;

    public bool IsRewardAvailable => Usable?.IsRewardLoadedReactive.Value == true;

    public bool IsRewardedInterstitialPossible => Usable?.IsRewardedInterstitialPossible == true;

    public bool IsRewardedInterstitialAvailable => Usable?.IsRewardedInterstitialLoadedReactive.Value == true;

    public bool IsInterstitialAvailable => Usable?.IsInterstitialLoadedReactive.Value == true;

    public bool IsOfferwallAvailable => Usable?.IsOfferwallLoadedReactive.Value == true;

    public bool IsBannerPossible => Usable?.IsBannerPossible == true;

    /// <summary>
    /// Null when the server's flag is off, the name is not registered or the provider is not
    /// Inited.
    /// </summary>
    private AbstractMobileAdvertising? Usable => ServAvailable && Partner is { Inited: true } provider ? provider : null;
}
