/*
 * Labels the section with the offer's texts: title, reward text and hints use keys built from its
 * type, while subtitle and description are read from the offer itself.
 */
namespace Borlex.User;

/// <summary>The shop section of a shop-chest offer.</summary>
public sealed class ShopChestGroup(UserOfferShopChest offer) : PackGroup(offer.Id, offer.ShopSortingIndex)
{
    public UserOfferShopChest Offer { get; } = offer;

    public override string Title => $"group_offer_{Offer.Type}_{Offer.Key}".Localize();

    public override string Subtitle => Offer.Title;

    public override string Description => Offer.Description;

    public override string RewardDescription => $"group_offer_{Offer.Type}_desc".Localize();

    public override string GetHintText(int index, int key) => $"group_offer_{Offer.Type}_hint_{index}".Localize($"{key}");
}
