namespace Borlex.UI;

/// <summary>The counter of one of an event's items.</summary>
public sealed class ActionItemPanel : ResourcePanel
{
    [Authored] internal BasicButton _button = null!;

    public Item? Item { get; private set; }

    protected override Observable<int>? Property => Item?.UserReactive();

    public void Init(Item item, Action onClick)
    {
        Item = item;
        _icon.LoadItemImage(item);
        _button.SetOnClick(onClick);
    }

    /// <summary>It has no plus button.</summary>
    public override void OnClick() { }
}
