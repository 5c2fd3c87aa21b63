/*
 * Opens the shared start window with the offer's info description, the "go" key and the info path
 * under its resources.
 */
namespace Borlex.UI;

/// <summary>Introduces a gold rush.</summary>
public sealed class GoldRushInfoWindow : OfferStartWindow
{
    public static GoldRushInfoWindow? Of(UserOfferGoldRush offer) => Game.Windows.ScreenChange<GoldRushInfoWindow>(
        true, window => window.Introduce(offer, offer.GetDescription("info"), "go", $"{offer.ResourcePath}/info"), true);
}
