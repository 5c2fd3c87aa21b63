namespace Borlex.UI;

/// <summary>What the win and lose windows share: a title, a list of loot that may grow, and a challenge's chests.</summary>
public abstract class LevelResultWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal ButtonText _okButton = null!;
    [Authored] internal ItemCountList _items = null!;
    [Authored] internal LevelChestsView? _chests;

    public List<ItemCount> Shown { get; private set; } = [];

    /// <summary>A window that was refused counts as closed, so that the level's end goes on without it.</summary>
    protected static Promise Show<T>(Action<T> init)
        where T : LevelResultWindow => Game.Windows.ScreenChange(action: init)?.ClosePromise ?? Promise.Resolved();

    protected void Fill(string titleKey, IEnumerable<ItemCount> items)
    {
        _title.Text = Utils.Localize(titleKey);
        _okButton.Bind("ok", Close);
        Shown = [.. items];
        _items.Init(Shown);
    }

    /// <summary>
    /// Gives the list the room of the loot that is still to land in it, so that nothing beneath it moves as it lands: a press aimed
    /// at a button would land on another.
    /// </summary>
    protected void KeepRoomFor(IEnumerable<ItemCount> items)
    {
        _items.Init([.. Shown.Concat(items).GetUniqueItemCounts()]);
        Layout.Rebuild(UiRect);
        var fitter = _items.UiRect.RequireComponent<SizeFitter>();
        fitter.MinSize = fitter.MinSize with { Y = MathF.Max(fitter.MinSize.Y, _items.UiRect.Height) };
        _items.Init(Shown);
    }

    protected void AddShown(IEnumerable<ItemCount> items)
    {
        Shown = Shown.Concat(items).GetUniqueItemCounts();
        _items.Init(Shown);
    }

    protected void OpenChests(Map map, Dictionary<int, List<ItemCount>>? rewardForChests)
    {
        _chests?.Init(map);
        if (_chests != null)
            KeepRoomFor(rewardForChests?.Where(chest => chest.Key >= 0 && chest.Key < _chests.Views.Count).SelectMany(chest => chest.Value) ?? []);
        _chests?.TakeAllChests(rewardForChests, _items, AddShown);
    }
}
