namespace Borlex.UI;

/// <summary>A tab's button, with one look while it is selected and another while it is not.</summary>
public class TabButtonView : ButtonText
{
    [Authored] internal SceneObject _active = null!;
    [Authored] internal SceneObject _inactive = null!;

    /// <summary>For <see cref="TabPages.Init"/>, in place of its grey lock.</summary>
    public static void Select(BasicButton button, bool isSelected, int selectedIndex) => (button as TabButtonView)?.SetSelected(isSelected);

    public void SetSelected(bool selected)
    {
        _active.SetActive(selected);
        _inactive.SetActive(!selected);
    }
}
