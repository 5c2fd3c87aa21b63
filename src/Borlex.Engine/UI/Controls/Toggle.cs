/*
 * Keeps an on/off state that clicks and code change through IsOn. A change updates the checkmark,
 * has the group switch off its former choice, and only then raises OnValueChanged.
 */
namespace Borlex.Engine;

/// <summary>A check box or, in a <see cref="ToggleGroup"/>, a radio button.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    [Authored]
    private bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    [Authored] public SceneObject? Checkmark { get; set; }

    [Authored] public ToggleGroup? Group { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Show();
            OnValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // With AllowSwitchOff false, a click on a toggle that is on assigns true again, which the
        // setter ignores.
        if (IsInteractable)
            IsOn = !IsOn || Group is { AllowSwitchOff: false };
    }

    protected override void OnStart() => Show();

    private void Show()
    {
        Checkmark?.SetActive(IsOn);
        // Choose sets IsOn to false on the former toggle, whose own Show then stops here, so the
        // calls do not circle.
        if (IsOn && Group != null && SceneObject is { IsPrototype: false })
            Group.Choose(this);
    }
}
