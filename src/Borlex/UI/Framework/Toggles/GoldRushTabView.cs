/*
 * Shows one tab of a strip, but decides neither its selection nor its dots: the owner calls Init
 * once it has the caption and action, SetSelected as the selection moves, and UpdateVisual when
 * the notification state may have changed.
 */
namespace Borlex.UI;

/// <summary>A tab with an icon, a caption and a dot, which takes a wider share of its strip while it is selected.</summary>
public sealed class GoldRushTabView : Component
{
    [Authored] internal BasicButton _button = null!;
    [Authored] internal LayoutElement _layoutElement = null!;
    [Authored] internal SceneObject _enabledContent = null!;
    [Authored] internal SceneObject _disabledContent = null!;
    [Authored] internal Image[] _icons = [];
    [Authored] internal TextLabel _text = null!;
    [Authored] internal SceneObject[] _notifications = [];
    [Authored] internal float _selectedWidthFactor = 1.5f;

    private Func<bool>? notificationGetter;

    public void Init(string caption, string? iconPath, Action onClick, Func<bool>? needShowNotification)
    {
        notificationGetter = needShowNotification;
        _text.Text = caption;
        foreach (var icon in _icons)
            icon.LoadFromAssets(iconPath);
        _button.SetOnClick(onClick);
        UpdateVisual();
    }

    public void SetSelected(bool selected)
    {
        // The selected tab takes no taps, so its action cannot run again until it is deselected.
        _button.Touchable = !selected;
        _enabledContent.SetActive(selected);
        _disabledContent.SetActive(!selected);
        _layoutElement.FlexibleWidth = selected ? _selectedWidthFactor : 1f;
    }

    /// <summary>
    /// Asks the getter anew on each call; with no getter, null == true is false and the dots stay
    /// hidden.
    /// </summary>
    public void UpdateVisual()
    {
        foreach (var dot in _notifications)
            dot.SetActive(notificationGetter?.Invoke() == true);
    }
}
