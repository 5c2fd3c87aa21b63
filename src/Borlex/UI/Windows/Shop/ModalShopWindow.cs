namespace Borlex.UI;

/// <summary>The shop as a window, for a purchase that lacks currency away from the menu.</summary>
public class ModalShopWindow : AbstractWindow
{
    [Authored] internal ShopView _shop = null!;
    [Authored] internal TextHolder _noConnectionPanel = null!;

    public override bool AnimationOnAppear => false;

    public static ModalShopWindow? Of() => Game.Windows.ScreenChange<ModalShopWindow>(false, window => window.Init());

    public void ShowHideItems() => _shop.ShowIfOnline(_noConnectionPanel);

    protected virtual void Init()
    {
        _noConnectionPanel.Text = Utils.Localize("no_connection");
        Game.Network.Mode.Subscribe(_ => ShowHideItems()).AddTo(this);
    }
}
