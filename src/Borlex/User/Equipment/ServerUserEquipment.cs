namespace Borlex.User;

/// <summary>Every owned piece, by piece id.</summary>
public sealed class ServerUserEquipment : ServerRecord
{
    [JsonProperty("e")]
    public OrderedDictionary<int, ServerEquipmentItem>? Items { get; set; }

    /// <summary>Adds a piece under the lowest free id, which it returns.</summary>
    public int Add(int itemId, int level, ItemType slot)
    {
        Items ??= [];
        var id = 0;
        while (Items.ContainsKey(id))
            id++;
        Items[id] = new ServerEquipmentItem(itemId, level, slot);
        return id;
    }

    public bool Remove(int id) => Items?.Remove(id) == true;

    public ServerEquipmentItem? GetItem(int id) => Items?.GetValueOrDefault(id);

    public List<ServerEquipmentItem> GetEquipped(ItemType slot) => [.. Items?.Values.Where(piece => piece.Slot == slot) ?? []];

    /// <summary>Removes a random piece of that item and level that is not worn; false when there is none.</summary>
    public bool RemoveNotEquipped(int itemId, int level)
    {
        var spare = (Items ?? [])
            .Where(entry => entry.Value.ItemId == itemId && entry.Value.Level == level && entry.Value.Slot == ItemType.UNDEFINED)
            .Select(entry => entry.Key)
            .ToList();
        return spare.Count > 0 && Remove(spare.RandomElement());
    }
}
