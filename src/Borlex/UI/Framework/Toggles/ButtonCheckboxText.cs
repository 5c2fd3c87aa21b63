namespace Borlex.UI;

/// <summary>A button with a caption and a check mark. The image's first sprite is the checked one.</summary>
public class ButtonCheckboxText : ButtonText
{
    [Authored] internal Image? _checkbox;
    [Authored] internal Sprite? _uncheckedSprite;

    private Sprite? _checkedSprite;
    private bool _isInitialised;

    public bool IsChecked { get; private set; }

    public void SetChecked(bool value)
    {
        if (_isInitialised && value == IsChecked)
            return;

        _checkedSprite ??= _checkbox?.Sprite;
        (IsChecked, _isInitialised) = (value, true);
        OnChecked();
    }

    protected override void OnAwake() => SetChecked(IsChecked);

    protected virtual void OnChecked() => _checkbox?.Sprite = IsChecked ? _checkedSprite : _uncheckedSprite;
}
