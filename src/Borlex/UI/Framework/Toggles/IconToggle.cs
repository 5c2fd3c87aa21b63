namespace Borlex.UI;

/// <summary>One of a group of toggles, shown by an icon.</summary>
public sealed class IconToggle : Component
{
    [Authored] internal Toggle _toggle = null!;
    [Authored] internal Image _image = null!;

    public void Init(string iconPath, Action<bool> onValueChanged, ToggleGroup toggleGroup)
    {
        IconPlacer.LoadFromAssets(_image, iconPath);
        _toggle.OnValueChanged.RemoveAllListeners();
        _toggle.OnValueChanged.AddListener(onValueChanged);
        _toggle.Group = toggleGroup;
    }
}
