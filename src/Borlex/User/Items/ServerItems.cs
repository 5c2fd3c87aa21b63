namespace Borlex.User;

/// <summary>Item id to count. The same class is the change map, where a time item holds seconds instead of an end time.</summary>
public sealed class ServerItems : Dictionary<int, int>
{
    private const int ONE_YEAR_SECONDS = 31_536_000;

    public int GetCount(int itemId) => this.GetValueOrDefault(itemId);

    public int GetCount(Item? item) => item == null ? 0 : GetCount(item.Id);

    public void AddItem(ItemCount itemCount) => AddItem(itemCount.ItemId, itemCount.Count);

    public void AddItem(Item item, int count) => AddItem(item.Id, count);

    public void AddItem(int itemId, int count, bool addToChangeItems = true)
    {
        if (addToChangeItems)
            LocalServiceProvider.ChangeItems.AddItem(itemId, count, addToChangeItems: false);
        if (!AddWithTimeItem(Game.Static.Items.Get(itemId), count, fromChangeItems: !addToChangeItems))
            this[itemId] = int.CreateSaturating((long)GetCount(itemId) + count);
    }

    public void AddItems(IEnumerable<ItemCount> items)
    {
        foreach (var itemCount in items)
            AddItem(itemCount);
    }

    /// <summary>True when the item is, or stands for, a time item and was added as one.</summary>
    public bool AddWithTimeItem(Item? item, int count, bool fromChangeItems)
    {
        if (TimeItemRules.Resolve(item, count) is not ({ IsTimeItem: true } timeItem, var seconds))
            return false;

        ChangeTimeItem(add: true, timeItem, seconds, fromChangeItems);
        return true;
    }

    public void ChangeTimeItem(bool add, Item item, int count, bool fromChangeItems)
    {
        if (!item.IsTimeItem)
            return;

        var value = GetCount(item);
        if (fromChangeItems && value > ONE_YEAR_SECONDS)
            value = 0;

        if (add)
            this[item.Id] = fromChangeItems ? value + count : TimeItemRules.Extend(value, count);
        else
            this[item.Id] = value - count;
    }

    public bool RemoveItem(ItemCount itemCount) => RemoveItem(itemCount.ItemId, itemCount.Count);

    public bool RemoveItem(Item item, int count) => RemoveItem(item.Id, count);

    /// <summary>False, with nothing changed, when the count is too low. A time item is never refused.</summary>
    public bool RemoveItem(int itemId, int count)
    {
        var item = Game.Static.Items.Get(itemId);
        if (TimeItemRules.Resolve(item, count) is ({ IsTimeItem: true } timeItem, var seconds))
        {
            LocalServiceProvider.ChangeItems.ChangeTimeItem(add: false, timeItem, seconds, fromChangeItems: true);
            ChangeTimeItem(add: false, timeItem, seconds, fromChangeItems: false);
            return true;
        }

        if (GetCount(itemId) < count)
            return false;

        if (item is { IsEquipment: true } && count > 0)
            LocalProfile.Data.GetEquipment().RemoveNotEquipped(itemId, ServerEquipmentItem.FIRST_LEVEL);
        AddItem(itemId, -count);
        return true;
    }

    /// <summary>Removes what can be removed; callers check the counts first.</summary>
    public bool RemoveItems(IEnumerable<ItemCount> items)
    {
        foreach (var itemCount in items)
            RemoveItem(itemCount);
        return true;
    }

    public void InfoItem(Item item) => InfoItem(item.Id);

    /// <summary>Copies the item's count, and its time item's, from the local profile into this map.</summary>
    public void InfoItem(int itemId)
    {
        var profile = LocalProfile.Data.GetItems();
        if (Game.Static.Items.Get(itemId) is { HasTimeItem: true, TimeItem: { } timeItem })
            this[timeItem.Id] = profile.GetCount(timeItem);
        this[itemId] = profile.GetCount(itemId);
    }

    public void InfoItems(IEnumerable<ItemCount> items)
    {
        foreach (var itemCount in items)
            InfoItem(itemCount.ItemId);
    }
}
