/*
 * Keeps a bool and mirrors it in two optional graphics. Clicks and the IsOn setter both go through
 * SetValue, which stores the value before it raises the event, so a listener that reads IsOn sees
 * the new one.
 */
namespace Borlex.UI;

/// <summary>A button that flips a value and shows one of two graphics.</summary>
public class BasicToggle : BasicButton
{
    [Authored] internal bool _isOn;
    [Authored] internal bool _addListenerOnStart = true;
    [Authored] internal SceneObject? _graphicOn;
    [Authored] internal SceneObject? _graphicOff;
    [Authored] internal TextLabel? _text;

    public event Action<bool>? OnValueChanged;

    public string Text { get => _text?.Text ?? ""; set => _text?.Text = value; }

    public bool IsOn { get => _isOn; set => SetValue(value); }

    public void SetValue(bool value)
    {
        _isOn = value;
        _graphicOn?.SetActive(value);
        _graphicOff?.SetActive(!value);
        OnValueChanged?.Invoke(value);
    }

    protected override void OnStart()
    {
        if (_addListenerOnStart)
            onClick.AddListener(() => SetValue(!IsOn));
        // Applies the authored value to the graphics, and raises OnValueChanged even though
        // nothing flipped.
        SetValue(_isOn);
    }
}
