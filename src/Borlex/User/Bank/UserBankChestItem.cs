namespace Borlex.User;

/// <summary>A card that sells a shop chest; its text counts down to the guaranteed rewards.</summary>
public sealed class UserBankChestItem : UserBankPackItem
{
    public UserBankChestItem(int id, StaticBankPack pack, UserBank bank)
        : base(id, pack, bank) =>
        Chest = ShopItem?.BuyItem is { } item ? Game.Static.Shop.GetChestByItem(item) : null;

    public ShopChest? Chest { get; }

    public override string Desc => DescKey.Localize($"{GetKey(0)}", $"{GetKey(1)}");

    /// <summary>How many more chests lead to a guaranteed reward; index 0 is the rarest.</summary>
    public int GetKey(int index) => Chest?.GetKey(index) is { } period ? period - Game.User.Items[ShopItem?.BuyItem] % period : 0;
}
