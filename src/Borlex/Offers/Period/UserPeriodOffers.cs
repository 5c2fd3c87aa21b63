namespace Borlex.Offers;

/// <summary>The packs that come back every day, week or month.</summary>
public sealed class UserPeriodOffers
{
    private readonly List<PeriodOffer> _all = [.. Game.Static.PeriodOffers.All.Select(offer => new PeriodOffer(offer.Key, offer.Value))];

    /// <summary>Of each period, the last offer that the player has reached.</summary>
    public List<PeriodOffer> AvailableOffers =>
        [.. _all.Where(offer => offer.IsAvailable).GroupBy(offer => offer.PeriodType).Select(period => period.Last())];

    /// <summary>Cheap enough to ask every frame.</summary>
    public bool HasAvailableOffers => _all.Exists(static offer => offer.IsAvailable);

    public bool CanTakeRewardFree => AvailableOffers.Exists(offer => offer.CanTakeRewardFree);

    public void Update(ServerPeriodOffers data)
    {
        if (data.OffersData is { } taken)
            _all.ForEach(offer => offer.Update(taken.GetValueOrDefault(offer.Id)));
    }

    /// <summary>A pack from the store rejects at once: its goods come later, through the meta payment.</summary>
    public Promise BuyPack(PeriodOfferPack pack)
    {
        if (pack.IsTaken || pack.IsPriceUnknown)
            return Promise.Rejected();

        if (pack.IsBank)
        {
            Game.User.Bank.Buy(pack.BankPosition, new PeriodOfferMetaPayment(pack.Offer.Id, pack.Id, pack.BankPosition));
            return Promise.Rejected();
        }

        if (!pack.IsAd)
            return Take(pack);

        return Game.AdvertisingController.IsBankPackAdvAvailable(pack.AdvertId)
            ? Game.User.Ads.ShowAndReport(pack.AdvertId).Then(() => Take(pack))
            : Promise.Rejected();
    }

    private static Promise Take(PeriodOfferPack pack) =>
        Game.ServiceProvider.Perform(new PeriodOfferBuyOperation(pack.Offer.Id, pack.Id))
            .Then(response => GetRewardWindow.ShowAny(response.Result));
}
