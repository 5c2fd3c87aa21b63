namespace Borlex.UI;

/// <summary>A prize that a chest guarantees every so many openings, with the way gone towards it.</summary>
public sealed class CrateItemView : Component
{
    [Authored] internal ItemCountView _itemView = null!;
    [Authored] internal TextLabel _tryCount = null!;
    [Authored] internal BasicButton _button = null!;

    private Item? chestItem;
    private ShopChest? chest;
    private int key;

    public void Init(Item chestItem, ShopChest chest, int keyIndex, Action<int> onClick)
    {
        (this.chestItem, this.chest, key) = (chestItem, chest, chest.GetKey(keyIndex));
        _itemView.SetItem(chest.GetItem(keyIndex)?.Item);
        _button.SetOnClick(() => onClick(key));
        UpdateVisual();
    }

    public void UpdateVisual() => _tryCount.Text = GetChestDescription(chest, chestItem);

    /// <summary>The player's count of a chest item is the number of chests opened.</summary>
    public string? GetChestDescription(ShopChest? shopChest, Item? item) => shopChest == null || item == null
        ? null
        : Utils.Localize("crate_try_n_n", $"{item.UserAmount() % shopChest.GetKey(0) % key}", $"{key}");

    protected override void OnEnable() => Game.User.Updated += UpdateVisual;

    protected override void OnDisable() => Game.User?.Updated -= UpdateVisual;
}
