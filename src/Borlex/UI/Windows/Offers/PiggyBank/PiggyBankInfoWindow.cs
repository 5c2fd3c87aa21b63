/*
 * Opens the introduction with the offer's info text and the same animation asset that
 * PiggyBankWindow plays.
 */
namespace Borlex.UI;

/// <summary>Introduces a new piggy bank.</summary>
public sealed class PiggyBankInfoWindow : OfferStartWindow
{
    public static PiggyBankInfoWindow? Of(UserOfferPiggyBank offer) => Game.Windows.ScreenChange<PiggyBankInfoWindow>(
        true, window => window.Introduce(offer, offer.Info, "view", PiggyBankWindow.AnimationPath(offer)), true);
}
