/*
 * Holds an on/off value and shows it as a label, two cross-fading handles and an optional slider.
 * Init, the button and a press all end in Set, which stores the value and tells the listener
 * before it touches the visuals.
 */
namespace Borlex.UI;

/// <summary>The animated on/off switch of the settings and the pause window.</summary>
public class SettingsToggler : Component, IPointerDownHandler
{
    private const float FADE_DURATION = 0.2f;

    [Authored] internal TextLabel? _captionText;
    [Authored] internal TextLabel _onOffText = null!;
    [Authored] internal SceneObject handlerOn = null!;
    [Authored] internal SceneObject handlerOff = null!;
    [Authored] internal Slider? _slider;
    [Authored] internal BasicButton? _button;

    private Tween? _fade;

    public event Action<bool>? ValueChanged;

    /// <summary>Setting it only stores; see <see cref="Set"/>.</summary>
    public bool Value { get; set; }

    public void Init(string caption, bool value, Action<bool>? onValueChanged)
    {
        _captionText?.Text = caption;
        Init(value, onValueChanged);
    }

    /// <summary>The callback hears the start value too.</summary>
    public void Init(bool value, Action<bool>? onValueChanged)
    {
        // Assigned, not added: a second Init drops the earlier listeners.
        ValueChanged = onValueChanged;
        _button?.SetOnClick(() => Set(!Value));
        Set(value, force: true);
    }

    /// <param name="force">Without the animation.</param>
    public void Set(bool value, bool force = false)
    {
        Value = value;
        ValueChanged?.Invoke(value);
        _onOffText.Text = Utils.Localize(value ? "tg_on" : "tg_off");
        // A fade still running would go on writing its own progress over the new one.
        _fade?.Kill();
        // Turning on runs from 0 to 1, turning off from 1 to 0, starting at the far end even if
        // the last fade was cut midway.
        var end = value ? 1f : 0f;
        if (force)
            Show(end);
        else
            _fade = Tween.Between(1f - end, end, FADE_DURATION, Show).SetLink(this);
    }

    /// <summary>
    /// Flips on the press itself, and only where there is a slider.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (_slider != null)
            Set(!Value);
    }

    private void Show(float progress)
    {
        _slider?.Value = progress;
        Utils.SetAlpha(handlerOn, progress);
        Utils.SetAlpha(handlerOff, 1f - progress);
    }
}
