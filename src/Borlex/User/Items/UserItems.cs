using System.Diagnostics.CodeAnalysis;

namespace Borlex.User;

/// <summary>The observable count of every item. What is still flying to its counter on screen is held apart until it arrives.</summary>
public sealed class UserItems
{
    private readonly Dictionary<int, ReactiveProperty<int>> _items = [];
    private readonly Dictionary<int, int> _inDropItems = [];

    /// <summary>Raised after every single change of a visible count.</summary>
    public event Action? Updated;

    public event Action<ItemCount>? DropStarted;

    public event Action<ItemCount>? DropFinished;

    public event Action? AllDropFinished;

    public IReadOnlyList<Item> Inventory { get; private set; } = [];

    public int Money1 => this[Game.Static.Items.Money1];

    public int Money2 => this[Game.Static.Items.Money2];

    public ReactiveProperty<int> ReactiveMoney1 => GetReactiveProperty(Game.Static.Items.Money1);

    public ReactiveProperty<int> ReactiveMoney2 => GetReactiveProperty(Game.Static.Items.Money2);

    /// <summary>The visible count.</summary>
    public int this[int id]
    {
        get => _items.GetValueOrDefault(id)?.Value ?? 0;
        set
        {
            _items.GetOrCreate(id).Value = value;
            Updated?.Invoke();
        }
    }

    public int this[Item? item]
    {
        get => item == null ? 0 : this[item.Id];
        set
        {
            if (item != null)
                this[item.Id] = value;
        }
    }

    public int this[string code] => this[Game.Static.Items.Get(code)];

    public int GetCount(int id, bool real = false) => real ? GetCountWithDrop(id) : this[id];

    public int GetCount(Item? item, bool real = false) => item == null ? 0 : GetCount(item.Id, real);

    public int GetCountWithDrop(int id) => this[id] + GetDropCount(id);

    public int GetDropCount(int id) => _inDropItems.GetValueOrDefault(id);

    public int GetDropCount(Item? item) => item == null ? 0 : GetDropCount(item.Id);

    [return: NotNullIfNotNull(nameof(item))]
    public ReactiveProperty<int>? GetReactiveProperty(Item? item) => item == null ? null : _items.GetOrCreate(item.Id);

    public void Update(ServerItems? items)
    {
        if (items is not { Count: > 0 })
            return;

        // The map may be the local profile's own, which an observer's action would change under the loop.
        foreach (var id in items.Keys.ToList())
            this[id] = items[id] - GetDropCount(id);
        Inventory = [.. Game.Static.Items.All.Values.Where(item => item.ShowInInventory && this[item] > 0)];
    }

    public void AddItems(ItemCount itemCount) => AddItems(itemCount.Item, itemCount.Count);

    /// <summary>Changes the visible count only; the profile is not told.</summary>
    public void AddItems(Item? item, int count)
    {
        (item, count) = TimeItemRules.Resolve(item, count);
        this[item] = item is { IsTimeItem: true } ? TimeItemRules.Extend(this[item], count) : this[item] + count;
    }

    public void AddItems(IEnumerable<ItemCount> items)
    {
        foreach (var itemCount in items)
            AddItems(itemCount);
    }

    public void RemoveItems(ItemCount itemCount) => RemoveItems(itemCount.Item, itemCount.Count);

    public void RemoveItems(int id, int count) => RemoveItems(Game.Static.Items.Get(id), count);

    public void RemoveItems(Item? item, int count)
    {
        (item, count) = TimeItemRules.Resolve(item, count);
        this[item] -= count;
    }

    public void RemoveItems(IEnumerable<ItemCount> items)
    {
        foreach (var itemCount in items)
            RemoveItems(itemCount);
    }

    public void OnDropStart(ItemCount itemCount)
    {
        ChangeInFlight(itemCount, 1);
        RemoveItems(itemCount);
        DropStarted?.Invoke(itemCount);
    }

    public void OnDropFinish(ItemCount itemCount)
    {
        ChangeInFlight(itemCount, -1);

        // Exactly what the start took away: granting a time item anew would count from now instead.
        RemoveItems(itemCount.Item, -itemCount.Count);
        DropFinished?.Invoke(itemCount);
        if (_inDropItems.Count == 0)
            AllDropFinished?.Invoke();
    }

    /// <summary>Rejects when the use is refused.</summary>
    public Promise ItemUse(ItemCount itemCount) => Game.ServiceProvider.Perform(new ItemUseOperation(itemCount));

    // Held apart under the item whose count the flight takes away, as a reward of hours stands for seconds of its time item.
    private void ChangeInFlight(ItemCount itemCount, int sign)
    {
        var (item, count) = TimeItemRules.Resolve(itemCount.Item, itemCount.Count);
        var id = item?.Id ?? itemCount.ItemId;
        _inDropItems.Increase(id, sign * count);
        if (_inDropItems[id] == 0)
            _inDropItems.Remove(id);
    }
}
