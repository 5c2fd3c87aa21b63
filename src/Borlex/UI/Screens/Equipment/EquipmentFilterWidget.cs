/*
 * Builds one button per description and keeps one of them chosen. Init fills the panel and clicks
 * the initial choice in code, so its action runs just as after a press. Click runs the action,
 * closes the panel and restyles the choices, while ToggleContent owns the open state and the
 * observer for presses outside. Descriptions and buttons share an index, so their order has to
 * match.
 */
namespace Borlex.UI;

/// <summary>A drop-down: a button with the current choice, which opens a panel of all choices.</summary>
public sealed class EquipmentFilterWidget : Component
{
    [Authored] internal ButtonText _button = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal ButtonTextIcon _textButtonTemplate = null!;
    [Authored] internal ButtonTextIcon _imageButtonTemplate = null!;
    [Authored] internal Image? _activeIcon;
    [Authored] internal Image? _disabledIcon;
    [Authored] internal Sprite _enabledFilterSprite = null!;
    [Authored] internal Sprite _disabledFilterSprite = null!;
    [Authored] internal Color _enabledFilterColor = Color.White;
    [Authored] internal Color _disabledFilterColor = Color.White;

    private readonly List<ButtonTextIcon> buttons = [];
    private IDisposable? clickObserver;

    /// <summary>
    /// Click does not write this caption, so it has to be set from outside, for example by a
    /// choice's action.
    /// </summary>
    public string ButtonText { get => _button.Text; set => _button.Text = value; }

    public IReadOnlyList<ButtonTextIcon> Choices => buttons;

    /// <summary>Builds the choices, and runs the selected one at once.</summary>
    public void Init(IReadOnlyList<FilterButton> descriptions, int selectedIndex)
    {
        buttons.DestroyAll();
        _button.SetOnClick(() => ToggleContent(forceClose: false));
        _textButtonTemplate.SetActive(false);
        _imageButtonTemplate.SetActive(false);
        // All choices have to exist before the click, which marks one and unmarks the rest. With
        // index 1 of 3, the second action runs and only the other two stay touchable.
        buttons.AddRange(descriptions.Select(CreateChoice));
        if (descriptions.ElementAtOrDefault(selectedIndex) is { } selected)
            Click(buttons[selectedIndex], selected);
    }

    public void ToggleContent(bool forceClose)
    {
        // The old observer goes first, so at most one is alive. An unforced call flips the panel;
        // a forced one only closes it.
        clickObserver?.Dispose();
        var open = !forceClose && !_content.ActiveSelf;
        _content.SetActive(open);
        // A press on the drop-down itself is not outside: its release would open the panel again.
        clickObserver = open ? ObservableUtils.DoWhenClickedOutside([_content, _button.UiRect], () => ToggleContent(true)) : null;
        _activeIcon?.SetActive(open);
        _disabledIcon?.SetActive(!open);
    }

    protected override void OnCreate() => ToggleContent(forceClose: true);

    protected override void OnDestroy() => clickObserver?.Dispose();

    private ButtonTextIcon CreateChoice(FilterButton description)
    {
        var button = (description.type == FilterButton.ButtonType.Text ? _textButtonTemplate : _imageButtonTemplate).Spawn(_content);
        // An empty text or icon leaves what the template carries.
        if (!string.IsNullOrEmpty(description.text))
            button.Text = description.text;
        if (!string.IsNullOrEmpty(description.icon))
            button.Icon.LoadFromAssets(description.icon);
        button.SetOnClick(() => Click(button, description));
        return button;
    }

    private void Click(ButtonTextIcon clicked, FilterButton description)
    {
        // An action that throws leaves the panel and the marks as they were.
        description.action();
        ToggleContent(forceClose: true);
        foreach (var button in buttons)
        {
            var chosen = button == clicked;
            button.GetComponent<Image>()?.Sprite = chosen ? _enabledFilterSprite : _disabledFilterSprite;
            button.Icon.Color = button.TextField.Color = chosen ? _enabledFilterColor : _disabledFilterColor;
            button.Touchable = !chosen;
        }
    }
}
