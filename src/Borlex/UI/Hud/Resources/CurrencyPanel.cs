/*
 * Binds a counter to the owned amount of Item, and a click opens the shop at that item. The plus
 * mark follows the shop's availability through user updates, so an override of OnCreate has to
 * call this one.
 */
namespace Borlex.UI;

/// <summary>The counter of a currency that the shop sells.</summary>
public abstract class CurrencyPanel : ResourcePanel
{
    [Authored] internal SceneObject? _btnPlus;

    public static bool IsClickAvailable => Game.Checks.IsShopAvailable;

    public abstract Item Item { get; }

    protected override Observable<int> Property => Game.User.Items.GetReactiveProperty(Item);

    public override void OnClick()
    {
        if (IsClickAvailable)
            Game.HUD.Content?.MainMenu.OpenTab<ShopScreen>()?.View.ScrollToItem(Item);
    }

    protected override void OnCreate()
    {
        this.FollowUser(OnUserUpdated);
        OnUserUpdated();
    }

    private void OnUserUpdated() => _btnPlus?.SetActive(IsClickAvailable);
}
