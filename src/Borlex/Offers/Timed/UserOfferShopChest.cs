namespace Borlex.Offers;

// TODO: the client model of a shop-chest offer.
public sealed class UserOfferShopChest(int id, string type) : AbstractUserOffer(id, type)
{
    public string? Key { get; set; }

    public int ShopSortingIndex { get; set; } = int.MaxValue;
}
