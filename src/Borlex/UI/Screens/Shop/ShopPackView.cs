/*
 * Draws one card from a bank pack or from a lone shop item, and again whenever the user data
 * changes or dropped items land. Both Init overloads end in UpdateVisual, which calls the virtual
 * Draw; derived cards override that to add their own parts. Draw shows the ware, the price and the
 * bonus, then sets the sale, sold-out and notification marks. The main button runs the OnClick
 * given at Init, while the advert button goes through TryShowAd.
 */
namespace Borlex.UI;

/// <summary>A card of the shop. It reports taps to its group, and itself runs only the purchase for an advert.</summary>
public partial class ShopPackView : Component
{
    private const float DAILY_ITEM_SCALE = 0.75f;

    [Authored] internal BasicButton? _button;
    [Authored] internal TextLabel? _caption;
    [Authored] internal TextLabel? _desc;
    [Authored] internal TextHolder? _sale;
    [Authored] internal ItemCountView? _itemView;
    [Authored] internal ItemCountView? _price;
    [Authored] internal UiRect? _notif;
    [Authored] internal UiRect? _notifAd;
    /// <summary>Shown when the pack is sold out.</summary>
    [Authored] internal SceneObject? _arrow;
    /// <summary>The bonus of a first purchase.</summary>
    [Authored] internal TextHolder? _xText;
    [Authored] internal TextLabel? _purchaseValue;

    /// <summary>The button's face under the price, and its looks for a price, a free take and an advert; a card without them keeps its face.</summary>
    [Authored] internal Image? _face;
    [Authored] internal Sprite? _priceFace;
    [Authored] internal Sprite? _freeFace;
    [Authored] internal Sprite? _adFace;

    /// <summary>
    /// Null on a card that was set up with a shop item alone, so drawing code has to allow for
    /// that.
    /// </summary>
    public UserBankPackItem? BankPack { get; private set; }

    public ShopItem? ShopItem { get; private set; }

    public BasicButton? Button => _button;

    /// <summary>
    /// The bank item's count wins, and the shop item's is the fallback, which also serves cards
    /// without a pack.
    /// </summary>
    public ItemCount? BuyItemCount => BankPack?.BankItem?.BuyItemCount ?? ShopItem?.BuyItemCount;

    public bool CanGetFree => BankPack is { CanGetFree: true };

    protected Action? OnClick { get; private set; }

    public virtual void Init(UserBankPackItem pack, Action onClick)
    {
        // Set before the other overload runs, because that one draws at once and Draw reads
        // BankPack.
        BankPack = pack;
        Init(pack.ShopItem, onClick);
    }

    public virtual void Init(ShopItem? shopItem, Action onClick)
    {
        (ShopItem, OnClick) = (shopItem, onClick);
        _button?.SetOnClick(onClick);
        _buttonAd?.SetOnClick(TryShowAd);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        // An event or a finished purchase may call this after a rebuild of the list has destroyed
        // the card.
        if (this.Exists())
            Draw();
    }

    protected virtual void Draw()
    {
        var pack = BankPack;
        if (pack != null)
            ShowWare(pack);
        if (_price != null)
            ShowPrice(_price, pack);
        ShowBonus(pack);

        _sale?.SetActive(pack is { Sale: > 0 });
        _sale?.Text = Utils.Localize("sale", $"{pack?.Sale}");
        // Only a limited pack sells out: at CountLeft 0 its price gives way to the arrow, while an
        // unlimited pack keeps its price at any count.
        var isSoldOut = pack is { IsLimited: true, CountLeft: <= 0 };
        _price?.SetActive(!isSoldOut);
        _arrow?.SetActive(isSoldOut);
        if (_needLockAdButton)
            _buttonAd?.SetLock(pack is { IsAdAvailableFromServer: false }, touchable: true);
        // A null pack matches none of these patterns, so both marks stay off on a card with only a
        // shop item.
        _notifAd?.SetActive(pack is { IsAdAvailableAndReadyToWatch: true, CanGetForReward: true });
        _notif?.SetActive(pack is { CanGetFree: true } or { CanGetForKeys: true });
    }

    protected override void OnEnable()
    {
        Game.User.Updated += UpdateVisual;
        Game.User.Items.DropFinished += OnDropFinished;
    }

    protected override void OnDisable()
    {
        // The null checks let a card be disabled when the user is already gone.
        Game.User?.Updated -= UpdateVisual;
        Game.User?.Items?.DropFinished -= OnDropFinished;
    }

    private void ShowText(ItemCountView price, string? text, bool withIcon, Sprite? face)
    {
        Dress(face);
        price.icon?.SetActive(withIcon);
        price.count?.SetActive(true);
        price.count?.Text = text;
    }

    private void OnDropFinished(ItemCount landed) => UpdateVisual();

    private void ShowWare(UserBankPackItem pack)
    {
        if (pack.HasTitle)
        {
            _caption?.Text = pack.Title;
        }
        else if (_itemView != null && _caption != null)
        {
            // Without a title, the caption carries the count.
            _itemView.count?.SetActive(false);
            (_itemView.CountStyle, _itemView.count) = (ItemCountStyle.COMMON, _caption);
            _caption.SetActive(true);
        }

        _desc?.SetActive(pack.HasDesc);
        _desc?.Text = pack.HasDesc ? pack.Desc : "";
        _itemView?.SetActive(BuyItemCount != null);
        // Patrol gold is counted as plain coins, but keeps its pouch or cart.
        var ownIcon = BuyItemCount?.Item is { IsPatrolGold: true } gold ? gold.IconPath : null;
        // The pack's custom icon takes precedence over the patrol gold's own.
        _itemView?.SetItemCount(BuyItemCount, pack.IsCustomIcon ? pack.IconPath : ownIcon);
        // The scale is set, not multiplied, so repeated redraws leave it at 0.75.
        if (pack.GroupId == UserBankPacks.DAILY_GROUP_ID)
            _itemView?.SceneObject.LocalScale = new Vector2(DAILY_ITEM_SCALE);
    }

    private void ShowPrice(ItemCountView view, UserBankPackItem? pack)
    {
        // The order decides what shows: a free take hides any price, an item price comes before
        // the advert count, and the store label is the last resort.
        if (CanGetFree)
            ShowText(view, Utils.Localize("free"), withIcon: false, _freeFace);
        else if (ShopItem?.Price is { } price)
            ShowItemPrice(view, price);
        else if (pack is { CanGetForReward: true })
            ShowText(view, Utils.Localize("free_count", $"{pack.CountLeft}"), withIcon: true, _adFace);
        else if (pack != null)
            ShowText(view, pack.BankItem?.Label, withIcon: false, _priceFace);
        // The texts may have changed width, so the price row is laid out again.
        Layout.Rebuild(view.UiRect);
    }

    private void Dress(Sprite? look)
    {
        if (_face != null && look != null)
            _face.Sprite = look;
    }

    private void ShowItemPrice(ItemCountView view, ItemCount price)
    {
        var key = price.Item is { IsChestKey: true } ? price.Item : null;
        // The doubled braces leave {0} in the format for the price count: with 3 keys held it
        // becomes "3/{0}".
        if (key != null)
            view.CustomCountFormat = $"{key.UserAmount()}/{{0}}";
        else
            view.CountStyle = ItemCountStyle.COMMON;
        // Only a lack of keys locks the button. It stays touchable, and ShopView answers such a
        // tap with a floating text; for other currencies the button is unlocked.
        _button?.SetLock(key != null && !price.EnoughInUser, touchable: true);
        Dress(_priceFace);
        view.SetItemCount(price);
        view.UpdateItemCount();
    }

    private void ShowBonus(UserBankPackItem? pack)
    {
        _xText?.SetActive(pack is { X: > 1 });
        if (pack is not { X: > 1 })
            return;
        var factor = Game.Settings.FirstCrystalsX;
        // The bonus leaves out the share that the pack holds anyway: a count of 100 with a factor
        // of 3 reads +200. pack.X only switches the bonus on, and the factor comes from the
        // settings.
        _xText?.Text = $"+{pack.BankItem?.BuyItemCount?.Count * (factor - 1)} <sprite=1>";
        _purchaseValue?.Text = Utils.Localize("purchase_value", $"{factor}");
    }
}
