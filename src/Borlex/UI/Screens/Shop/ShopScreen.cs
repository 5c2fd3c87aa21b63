/*
 * Switches the shop page between the list and the offline notice, and gives the menu its name,
 * availability and notification mark. While the page is enabled, changes of the network mode call
 * ShowHideItems, which leaves the choice to ShopView.
 */
namespace Borlex.UI;

/// <summary>The menu page of the shop. Offline it shows only a notice.</summary>
public sealed class ShopScreen : AbstractScreen
{
    [Authored] internal TextHolder _noConnectionPanel = null!;
    [Authored] internal ShopView _shop = null!;

    private IDisposable? _checkOnlineSubscribe;

    public ShopView View => _shop;

    public override string Name => "shop";

    public override bool IsAvailable => Game.Checks.IsShopAvailable;

    /// <summary>
    /// One available pack that is free, or can be had for keys or a reward, is enough.
    /// </summary>
    public override ScreenNotificationData? NotificationData =>
        Game.User.BankPacks.GetAvailable().Exists(pack => pack.CanGetFree || pack.CanGetForKeys || pack.CanGetForReward)
            ? new(ScreenNotificationData.IconType.Default)
            : null;

    public void ShowHideItems() => _shop.ShowIfOnline(_noConnectionPanel);

    protected override void OnStart() => _noConnectionPanel.Text = Utils.Localize("no_connection");

    protected override void OnEnable()
    {
        base.OnEnable();
        // Disposed of in OnDisable, so handlers do not pile up when the page is opened again.
        _checkOnlineSubscribe = Game.Network.Mode.Subscribe(_ => ShowHideItems());
    }

    protected override void OnDisable() => _checkOnlineSubscribe?.Dispose();
}
