/*
 * Takes no taps while selected, and asks the given function at each UpdateVisual whether to show
 * the dot.
 */
namespace Borlex.UI;

/// <summary>A tab of the gold rush window; the selected one is wider.</summary>
public sealed class GoldRushTabView : OfferTab
{
    [Authored] internal float _selectedWidthFactor = 1.5f;

    private Func<bool>? _notificationGetter;

    public void Init(string caption, string iconPath, Action onTap, Func<bool> needShowNotification)
    {
        _notificationGetter = needShowNotification;
        Show(caption, iconPath);
        SetOnClick(onTap);
        UpdateVisual();
    }

    public override void SetSelected(bool selected)
    {
        base.SetSelected(selected);
        Touchable = !selected;
        // With the default factor, the selected one of three tabs gets 1.5 of 3.5 shares of the
        // spare width.
        SceneObject.GetOrAddComponent<LayoutElement>().FlexibleWidth = selected ? _selectedWidthFactor : 1f;
        Layout.MarkDirty(SceneObject.Parent);
    }

    public void UpdateVisual() => _notification?.SetActive(_notificationGetter?.Invoke() == true);
}
