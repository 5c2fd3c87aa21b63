namespace Borlex.User;

/// <summary>The pieces that the player owns and wears. They change only through answers.</summary>
public sealed partial class UserEquipment
{
    public static readonly IReadOnlyList<ItemType> PlayerSlots =
        [ItemType.WEAPON, ItemType.VEST, ItemType.HELMET, ItemType.JETPACK, ItemType.GLOVES, ItemType.BOOTS];

    private readonly List<EquipmentItem> _items = [];

    /// <summary>The pieces whose item no catalogue knows, which have been named in the log once.</summary>
    private readonly HashSet<int> _unknownPieces = [];
    private EquipmentItem? _currentWeapon;

    // A merge can turn the worn piece into a higher rank under the same id.
    private StaticEquipmentItem? _currentWeaponItem;

    /// <summary>Raised when a piece was added, removed or put in another slot; a new level raises only the piece's own event.</summary>
    public event Action? Updated;

    public event Action? WeaponChanged;

    public IReadOnlyList<EquipmentItem> Items => _items;

    public IReadOnlyList<EquipmentItem> EquippedItems { get; private set; } = [];

    /// <summary>The totals of the worn pieces.</summary>
    public EquipmentEffects Effects { get; private set; }

    public bool HasAny => _items.Count > 0;

    public IEnumerable<ItemCount> Scrolls =>
        Game.Static.Items.GetAllByType(ItemType.SCROLL).Select(scroll => scroll.UserItemCount()).Where(owned => owned.Count > 0);

    public bool CanUpgradeAnyEquipped => EquippedItems.Any(piece => piece.CanLevelUp);

    public bool CanEquipAnySlot => PlayerSlots.Any(slot => GetEquipmentBySlot(slot) == null && OwnsType(slot));

    public EquipmentItem? GetEquipmentBySlot(ItemType slot) => _items.Find(piece => piece.Slot == slot);

    public EquipmentItem? GetCurrentWeapon() => _currentWeapon;

    public void Update(ServerUserEquipment data)
    {
        if (data.Items is not { Count: > 0 } records)
        {
            CalculateAbilities();
            return;
        }

        var changed = UpdatePieces(records);
        EquippedItems = _items.FindAll(piece => piece.IsEquipped);
        var weapon = GetEquipmentBySlot(ItemType.WEAPON);
        if (weapon != _currentWeapon || weapon?.Item != _currentWeaponItem)
        {
            (_currentWeapon, _currentWeaponItem) = (weapon, weapon?.Item);
            WeaponChanged?.Invoke();
        }

        CalculateAbilities();
        if (!changed)
            return;

        CheckMerges();
        Updated?.Invoke();
    }

    public void CalculateAbilities() => Effects = EquipmentEffects.Of(EquippedItems);

    /// <summary>The totals that the player could reach with everything owned now; the model is not changed.</summary>
    public EquipmentEffects CalculateMaxAbilities() => EquipmentEffects.Of(BestEquipment.Reach(_items, Game.User.Items));

    public Promise LevelUp(EquipmentItem piece, bool toMax = false) =>
        Game.ServiceProvider.Perform(new EquipmentLevelUpOperation(piece.Id, toMax));

    /// <summary>
    /// Both the piece and the one it replaces go back to level 1, and what their levels cost is returned; resolves with that.
    /// </summary>
    public Promise<List<ItemCount>> SetEquipped(EquipmentItem piece, bool isWorn)
    {
        var refund = GetRecycleItemsOnBothEquip(piece);
        return Game.ServiceProvider.Perform(new EquipmentEquipOperation(piece.Id, isWorn ? piece.Item.Type : ItemType.UNDEFINED, refund))
            .Map(_ => refund);
    }

    public List<ItemCount> GetRecycleItemsOnBothEquip(EquipmentItem piece) =>
        GetEquipmentBySlot(piece.Item.Type) is { } worn && worn != piece
        ? [.. piece.GetRecycleItems(), .. worn.GetRecycleItems()]
        : piece.GetRecycleItems();

    /// <summary>Resolves with what came back, or with null for a piece at level 1.</summary>
    public Promise<List<ItemCount>?> Recycle(EquipmentItem piece) => piece.CanRecycle
        ? Game.ServiceProvider.Perform(new EquipmentRecycleOperation(piece.Id, piece.GetRecycleItems()))
            .Map(response => response.ResultItems)
        : Promise.Resolved<List<ItemCount>?>(null);

    public Promise<List<ItemCount>?> UseChooseContainer(Item container, StaticEquipmentItem chosen) => container.UserAmount() > 0
        ? Game.ServiceProvider.Perform(new UseChooseContainerOperation(container.Id, chosen.Id)).Map(response => response.Reward)
        : Promise.Rejected<List<ItemCount>?>();

    private bool OwnsType(ItemType type) => _items.Exists(piece => piece.Item.Type == type);

    /// <summary>True when a piece was added, removed or put in another slot.</summary>
    private bool UpdatePieces(OrderedDictionary<int, ServerEquipmentItem> records)
    {
        var changed = false;
        var known = _items.ToDictionary(piece => piece.Id);
        var shown = new HashSet<int>();
        foreach (var (id, record) in records)
        {
            if (!IsKnown(id, record))
                continue;

            shown.Add(id);
            if (known.TryGetValue(id, out var piece))
            {
                changed |= piece.Slot != record.Slot;
                piece.Update(record);
            }
            else
            {
                _items.Add(new EquipmentItem(id, record));
                changed = true;
            }
        }

        return _items.RemoveAll(piece => !shown.Contains(piece.Id)) > 0 || changed;
    }

    // A piece that no catalogue knows stays in the profile as it is, out of sight, until design data that know it come.
    private bool IsKnown(int id, ServerEquipmentItem record)
    {
        if (Game.Static.Items.GetEquipment(record.ItemId) != null)
            return true;

        if (_unknownPieces.Add(id))
            GameLogger.Warning($"[UserEquipment] Piece {id} is item {record.ItemId}, which no design data know; it is kept out of sight");
        return false;
    }
}
