namespace Borlex.UI;

/// <summary>The coin shop. It closes with the first purchase, whose coins fly straight to their counter.</summary>
public sealed class ModalShopSmallWindow : ModalShopWindow
{
    [Authored] internal TextLabel _title = null!;

    public static new ModalShopSmallWindow? Of() => Game.Windows.ScreenChange<ModalShopSmallWindow>(false, window => window.Init());

    protected override void Init()
    {
        base.Init();
        _shop.OnBuy += Close;
        _shop.NeedToShowRewardWindow = false;
        _title.Text = Utils.Localize("get_coins_title");
    }
}
