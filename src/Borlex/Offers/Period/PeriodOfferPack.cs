namespace Borlex.Offers;

/// <summary>A pack of a period offer: sold in the store, given for an advert, or free.</summary>
public sealed class PeriodOfferPack(PeriodOffer offer, int id, StaticPeriodOfferPack design)
{
    /// <summary>Its index in the offer.</summary>
    public int Id => id;

    public PeriodOffer Offer => offer;

    public int AdvertId => design.AdvertId ?? 0;

    public UserBankItem? BankPosition { get; } = design.BankPosition is { } position ? Game.User.Bank.GetById(position) : null;

    public IReadOnlyList<ItemCount> Items => design.Reward;

    public string? SaleValue => design.SaleValue;

    public bool IsTaken { get; private set; }

    public bool IsAd => AdvertId != 0;

    public bool IsBank => BankPosition != null;

    /// <summary>It names a bank position that does not exist, and so cannot be had at all.</summary>
    public bool IsPriceUnknown => design.BankPosition > 0 && !IsBank;

    public bool IsAdAvailable => Game.AdvertisingController.IsRewardAvailable(AdvertId);

    public bool CanTakeFree => !IsTaken && IsAd && IsAdAvailable;

    public void Update(bool taken) => IsTaken = taken;
}
