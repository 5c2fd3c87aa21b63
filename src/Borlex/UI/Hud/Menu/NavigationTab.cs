/*
 * Draws one page's tab and passes presses on to the action that NavigationBar sets. Init must come
 * first, since the drawing reads Screen. From then on user changes lead to CheckUpdate, the page's
 * notifications to CheckNotification, and the bar's selection to SetSelected. The tab never
 * selects itself: a press only calls the bar, which decides whether the page may open.
 */
namespace Borlex.UI;

/// <summary>The tab of one page. It reacts on the press, not on the release.</summary>
public sealed class NavigationTab : Component, IPointerDownHandler, IItemDropAnimated
{
    public const float UNSELECTED_WIDTH = 200f;
    public const float SELECTED_WIDTH = 300f;

    [Authored] internal TextLabel _caption = null!;
    [Authored] internal IconTextHolder _notification = null!;
    [Authored] internal Dictionary<ScreenNotificationData.IconType, Sprite> _notifIcons = [];
    [Authored] internal LayoutElement _layoutElement = null!;
    [Authored] internal SceneObject _unselectedBackground = null!;
    [Authored] internal SceneObject _selectedBackground = null!;
    [Authored] internal float _selectedIconScale = 1.5f;

    private Action? _clicked;
    /// <summary>
    /// The availability last drawn; CheckUpdate compares the page with it, so that the caption and
    /// icon are reloaded only when the lock changes.
    /// </summary>
    private bool _isAvailable;
    private bool _isSelected;

    [Authored] public Image Icon { get; internal set; } = null!;

    public AbstractScreen Screen { get; private set; } = null!;

    public void Init(AbstractScreen screen)
    {
        Screen = screen;
        UpdateVisual();
        this.FollowUser(CheckUpdate);
    }

    public void SetOnClick(Action? action) => _clicked = action;

    public void UpdateVisual()
    {
        _isAvailable = Screen.IsAvailable;
        _caption.Text = Screen.Caption;
        IconPlacer.LoadFromAssets(Icon, Screen.NavigationIconPath);
        // The badge stays hidden until CheckNotification runs again.
        _notification.SetActive(false);
    }

    public void CheckUpdate()
    {
        if (Screen.Exists() && Screen.IsAvailable != _isAvailable)
            UpdateVisual();
    }

    public void SetSelected(bool value)
    {
        _isSelected = value;
        _layoutElement.PreferredWidth = value ? SELECTED_WIDTH : UNSELECTED_WIDTH;
        Icon.SceneObject.LocalScale = new Vector2(value ? _selectedIconScale : 1f);
        _selectedBackground.SetActive(value);
        _unselectedBackground.SetActive(!value);
        _caption.SetActive(value);
    }

    public void CheckNotification()
    {
        // A locked page shows no badge, even if it has data for one.
        var data = Screen.IsAvailable ? Screen.NotificationData : null;
        _notification.SetActive(data != null);
        if (data == null)
            return;

        _notification.Icon.Color = data.Color ?? _notification.Icon.Color;
        // An icon type missing from the dictionary gives a null sprite, not an exception.
        _notification.Icon.Sprite = _notifIcons.GetValueOrDefault(data.Icon);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press on the selected tab neither reaches the bar nor makes a sound. A locked tab does
        // both, as it is never marked selected by a press.
        if (_isSelected)
            return;

        _clicked?.Invoke();
        Game.Sound.PlayButtonClick();
    }

    public void OnItemDropArrival()
    {
    }

    /// <summary>
    /// A destroyed tab gives the zero point, so that its scene object is not read.
    /// </summary>
    public Vector2 GetPositionGlobal() => this.Exists() ? SceneObject.Position : Vector2.Zero;
}
