using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>A chest that the shop sells for a limited time.</summary>
public sealed class UserOfferShopChest(int id, string type) : AbstractUserOffer(id, type)
{
    public const string TYPE = ServerOfferShopChest.TYPE;

    private bool _isCompleted;

    /// <summary>The place of the offer's group in the shop; last, unless the record says.</summary>
    public int ShopSortingIndex { get; private set; } = int.MaxValue;

    /// <summary>An id that the design data do not know leaves an empty slot.</summary>
    public IReadOnlyList<ShopItem?> ShopItems { get; private set; } = [];

    public ShopChest? Chest { get; private set; }

    public override bool IsAvailable => base.IsAvailable && !_isCompleted;

    public override string Title => Text("title", Key);

    public override string Description => Text("desc", Key);

    public override void Update(JToken record)
    {
        var data = Read<ServerOfferShopChest>(record);
        Key = data?.Key;
        ShopSortingIndex = data?.Sort ?? ShopSortingIndex;
        if (data?.ShopPositions is { Count: > 0 } positions)
            ShopItems = positions.ConvertAll(position => Game.Static.Shop.Get(position));

        if (Chest == null && ShopItems is [{ BuyItem: { } sold }, ..])
            Chest = Game.Static.Shop.GetChestByItem(sold);

        _isCompleted &= !base.IsAvailable;
        if (Watch == null)
            Watch = GameTime.Subscribe(CheckExpiry);
    }

    // The server's word may come before the expiry check does.
    public override void OnRemove() => RedrawShop();

    public override AbstractWindow? ShowWindow() => CrateOfferWindow.Of(this);

    public EquipmentItem? GetMainItem() =>
        Chest?.GetMainItem()?.Item is StaticEquipmentItem equipment ? EquipmentItem.FromItem(equipment) : null;

    public List<EquipmentItem>? GetInfoItems() => GetMainItem() is { } piece ? [piece] : null;

    private static void RedrawShop() => (Game.HUD.Content.OrNull()?.MainMenu.CurrentScreen as ShopScreen)?.View.UpdateContent();

    private void CheckExpiry()
    {
        if (base.IsAvailable || _isCompleted)
            return;

        (_isCompleted, Watch) = (true, null);
        RemoveStoredShowWindow();
        Game.GameReloader.GetServerUserInfo().Then(RedrawShop);
    }
}
