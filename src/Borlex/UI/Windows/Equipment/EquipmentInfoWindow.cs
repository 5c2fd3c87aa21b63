/*
 * Shows one equipment piece and keeps the card current while it is open. The static openers go
 * through Open to an Init, which subscribes UpdateVisual to the piece and to the player's items;
 * UpdateVisual then redraws the texts, the price and the buttons. A list of pieces adds toggles
 * that run Init again for another piece. Unsubscribe drops the subscriptions before each change of
 * piece, on close and on destroy.
 */
namespace Borlex.UI;

/// <summary>The card of one piece, where it is worn, levelled and recycled. Without its buttons it is a preview.</summary>
public sealed partial class EquipmentInfoWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _level = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal EquipmentItemView _itemView = null!;
    [Authored] internal IconTextHolder _effect = null!;
    [Authored] internal ItemPerksView _perks = null!;
    [Authored] internal SceneObject _descPanel = null!;
    [Authored] internal EquipmentSkillsList _skills = null!;
    [Authored] internal ItemCountList _price = null!;
    [Authored] internal Color _notEnoughColor = Color.Red;
    [Authored] internal ButtonTextWithPrice _priceButton = null!;
    [Authored] internal ToggleGroup _toggleGroup = null!;
    [Authored] internal IconToggle _toggleTemplate = null!;
    [Authored] internal UiRect[] _laysNeedRebuild = [];

    private EquipmentItem? equipmentItem;
    /// <summary>
    /// Holds only the price subscriptions, which FollowPrice replaces on each redraw; the two
    /// Updated events are detached separately in Unsubscribe.
    /// </summary>
    private DisposableBag _observers;

    public static EquipmentInfoWindow? Of(EquipmentItem piece) => Open(window => window.Init(piece, showButtons: true));

    public static EquipmentInfoWindow? OfNonButtons(EquipmentItem piece) => Open(window => window.Init(piece, showButtons: false));

    /// <summary>A preview with one toggle for each piece.</summary>
    public static EquipmentInfoWindow? Of(IReadOnlyList<EquipmentItem> pieces) =>
        pieces.Count > 0 ? Open(window => window.Init(pieces)) : null;

    /// <summary>A preview with a price. Gives none for a position that is not equipment.</summary>
    public static EquipmentInfoWindow? OfShopItem(ShopItem shopItem, Action onBuy)
    {
        if (shopItem.BuyItem is not StaticEquipmentItem item || OfNonButtons(EquipmentItem.FromItem(item)) is not { } window)
            return null;
        // Init hides the price button on each run, so it can be shown only once the preview has
        // been opened.
        window._priceButton.SetActive(true);
        window._priceButton.SetPrice(shopItem.Price);
        window._priceButton.SetOnClick(() =>
        {
            window.Close();
            onBuy();
        });
        return window;
    }

    protected override void OnClose() => Unsubscribe();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Covers a window that is destroyed without closing; after OnClose a second run changes
        // nothing, because removing a handler that is absent has no effect.
        Unsubscribe();
    }

    private static EquipmentInfoWindow? Open(Action<EquipmentInfoWindow> init) => Game.Windows.ScreenChange(false, init);

    private void Init(IReadOnlyList<EquipmentItem> pieces)
    {
        Init(pieces[0], showButtons: false);
        if (pieces.Count == 1)
            return;
        _toggleGroup.SetActive(true);
        foreach (var piece in pieces)
        {
            var toggle = _toggleTemplate.Spawn(_toggleGroup.SceneObject);
            toggle.Init(piece.Item.IconPath ?? "", isOn => OnToggle(piece, isOn), _toggleGroup);
            toggle._toggle.IsOn = piece == equipmentItem;
        }
    }

    private void OnToggle(EquipmentItem piece, bool isOn)
    {
        // Ignores a toggle being switched off and the one for the piece already shown, so Init
        // runs only for a real change.
        if (isOn && piece != equipmentItem)
            Init(piece, showButtons: false);
    }

    private void Init(EquipmentItem piece, bool showButtons)
    {
        // Has to come before the field is reassigned, since it detaches from the piece the field
        // still holds.
        Unsubscribe();
        _priceButton.SetActive(false);
        equipmentItem = piece;
        piece.Updated += UpdateVisual;
        Game.User.Items.Updated += UpdateVisual;

        InitButtons(piece, showButtons);
        _price.SetActive(showButtons && piece.Level < piece.MaxLevel);
        _skills.Init(Utils.Localize("skills"), piece.GetAllPossibleAbilities().Where(entry => entry.Ability is not EquipmentAbilityPerk));
        UpdateVisual();
    }

    private void Unsubscribe()
    {
        equipmentItem?.Updated -= UpdateVisual;
        Game.User?.Items?.Updated -= UpdateVisual;
        _observers.Clear();
    }

    private void UpdateVisual()
    {
        if (equipmentItem is not { Item: var item } piece)
            return;
        (_title.Text, _desc.Text) = (item.Name, item.Description);
        _level.Text = piece.Level >= piece.MaxLevel
            ? Utils.Localize("eq_level_max", $"{piece.Level}")
            : Utils.Localize("eq_level_n_n", $"{piece.Level}", $"{piece.MaxLevel}");
        _perks.Init(piece);
        // Depends on _perks.Init above having settled whether the perks are visible; the
        // description takes their place when they are not.
        _descPanel.SetActive(!_perks.SceneObject.ActiveSelf);
        _itemView.Init(piece);
        _effect.Icon.LoadFromAssets(item.BaseCharacteristic?.Icon);
        _effect.Text = $"{item.BaseCharacteristic?.Name} +{piece.GetLevelData().Value}";

        FollowPrice(piece.GetLevelUpPrice());
        UpdateButtons(piece);
        foreach (var rect in _laysNeedRebuild)
            Layout.Rebuild(rect);
    }

    private void FollowPrice(List<ItemCount> price)
    {
        // Without this, every redraw would add another set of subscriptions.
        _observers.Clear();
        // Skip(1) drops the first value of each subscription, as the ShowPrice call below already
        // draws the current amounts.
        foreach (var item in price.Select(entry => entry.Item).OfType<Item>())
            _observers.Add(item.UserReactive().Skip(1).Subscribe(_ => ShowPrice(price)));
        ShowPrice(price);
    }

    private void ShowPrice(List<ItemCount> price)
    {
        _price.Init(price);
        foreach (var (view, need) in _price.Views.Zip(price))
        {
            var color = Game.Checks.EnoughItems(need, needOpenBank: false) ? Color.White : _notEnoughColor;
            // With 3 owned of 5 needed the view reads 3/5 with the 3 in _notEnoughColor; with 7
            // owned that number is white.
            view.CustomCountFormat = $"<color={color.ToHex()}>{need.Item?.UserAmount()}</color>/{need.Count}";
        }
    }
}
