namespace Borlex.User;

/// <summary>An owned piece, written as [item id, level, slot]; a piece that is not worn has no slot.</summary>
public sealed class ServerEquipmentItem : ArrayData<int>
{
    public const int FIRST_LEVEL = 1;

    private const int ITEM_ID_KEY = 0;
    private const int LEVEL_KEY = 1;
    private const int SLOT_KEY = 2;

    public ServerEquipmentItem()
    {
    }

    public ServerEquipmentItem(int itemId, int level, ItemType slot)
    {
        ItemId = itemId;
        Level = level;
        if (slot > ItemType.UNDEFINED)
            Slot = slot;
    }

    public int ItemId
    {
        get => GetParam(ITEM_ID_KEY);
        set => SetParam(ITEM_ID_KEY, value);
    }

    public int Level
    {
        get => GetParam(LEVEL_KEY);
        set => SetParam(LEVEL_KEY, value);
    }

    public ItemType Slot
    {
        get => (ItemType)GetParam(SLOT_KEY);
        set => SetParam(SLOT_KEY, (int)value);
    }
}
