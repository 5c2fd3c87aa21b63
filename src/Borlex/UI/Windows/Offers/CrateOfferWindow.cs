/*
 * Shows a chest offer with up to two of its rewards, and a countdown that closes the window when
 * no time is left. Init fills it once, and the view button runs GoTo.
 */
namespace Borlex.UI;

/// <summary>Announces a chest offer, and leads to it in the shop.</summary>
public sealed class CrateOfferWindow : OfferWindow
{
    private const string TIME_COLOR = "#6ADF2C";
    private const int SHOWN_REWARDS = 2;

    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ButtonText _btnView = null!;
    [Authored] internal CrateOfferIconView _offerIcon = null!;
    [Authored] internal ItemCountView _itemView = null!;

    public static CrateOfferWindow? Of(UserOfferShopChest offer) =>
        Game.Windows.ScreenChange<CrateOfferWindow>(true, window => window.Init(offer), true);

    /// <summary>With the shop still locked, the window only closes.</summary>
    public void GoTo(UserOfferShopChest offer)
    {
        Minimize();
        // Any missing link in this chain gives a resolved promise instead, so the step after it
        // still runs.
        var scrolled = Game.HUD.Content?.MainMenu.OpenTab<ShopScreen>()?.View.ScrollToOffer(offer) ?? Promise.Resolved();
        // Closes after a failed scroll too, so the window can't stay minimized.
        scrolled.Finally(Close);
    }

    private void Init(UserOfferShopChest offer)
    {
        (_title.Text, _desc.Text, _btnView.Text) = (offer.Title, offer.Description, "view".Localize());
        _offerIcon.SetItem(offer.GetMainItem());
        _btnView.SetOnClick(() => GoTo(offer));
        // This view is only the template for the copies spawned below, so it is hidden itself.
        _itemView.SetActive(false);
        for (var position = 0; position < SHOWN_REWARDS; position++)
        {
            if (offer.Chest?.GetItem(position)?.Item is { } item)
                _itemView.Spawn().SetItem(item);
        }

        StartTimer(() =>
        {
            _timer.Text = TimeLeft(offer.TimeLeftString, TIME_COLOR);
            if (offer.TimeLeft <= 0)
                Close();
        });
    }
}
