/*
 * Resolves which look each slot shows and tells listeners when that may have changed. Chosen skins
 * come from the server through Update, while the weapon slot is read from the equipment on each
 * call. Both sources end in Updated, on which PlayerSkinController dresses its model again.
 * Dispose must be called to let go of the equipment's event.
 */
namespace Borlex.User;

/// <summary>The looks that the player has chosen; the weapon's look follows the worn weapon.</summary>
public sealed class UserPlayerSkins : IDisposable
{
    public static readonly IReadOnlyList<ItemType> SLOTS = [ItemType.SKIN_HEAD, ItemType.SKIN_BODY, ItemType.SKIN_ACC, ItemType.WEAPON];

    private readonly UserEquipment _equipment;
    private Dictionary<ItemType, Item?>? _equipped;

    public UserPlayerSkins(UserEquipment equipment)
    {
        _equipment = equipment;
        equipment.WeaponChanged += RaiseUpdated;
    }

    public event Action? Updated;

    public void Update(ServerPlayerSkins data)
    {
        // Replaces the whole selection; without a Skins table it becomes null, and GetEquipped
        // then gives the default look for the slots other than the weapon.
        _equipped = data.Skins?.ToDictionary(entry => (ItemType)entry.Key, entry => Game.Static.Items.Get(entry.Value));
        RaiseUpdated();
    }

    public IEnumerable<PlayerSkinItem> GetAllSkins(ItemType slot) =>
        Game.Static.Items.GetAllByType(slot).Select(item => new PlayerSkinItem(slot, item));

    /// <summary>
    /// A weapon entry in the server's table is ignored here.
    /// </summary>
    public PlayerSkinItem GetEquipped(ItemType slot) =>
        new(slot, slot == ItemType.WEAPON ? _equipment.GetCurrentWeapon()?.Item : _equipped?.GetValueOrDefault(slot));

    public bool NeedShowNotifOnTab(ItemType slot) => false;

    /// <summary>The selection holds at most one entry per slot.</summary>
    public Promise TryApplySkins(IEnumerable<PlayerSkinItem> selected)
    {
        var skins = new Dictionary<int, int>();
        foreach (var skin in selected)
        {
            // Default looks have no item and are left out, so choosing a hat with id 12 and the
            // default body sends only the hat's entry.
            if (skin.Item is { } item)
                skins[(int)skin.SlotType] = item.Id;
        }

        return Game.ServiceProvider.Perform(new ApplyPlayerSkinsOperation(skins));
    }

    public void Dispose() => _equipment.WeaponChanged -= RaiseUpdated;

    private void RaiseUpdated() => Updated?.Invoke();
}
