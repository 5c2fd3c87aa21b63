namespace Borlex.UI;

/// <summary>A tab's button, with one look while it is selected and another while it is not.</summary>
public class TabButtonView : ButtonText
{
    private const float SELECTED_CAPTION_Y = -43f;
    private const float IDLE_CAPTION_Y = -21f;

    [Authored] internal SceneObject _active = null!;
    [Authored] internal SceneObject _inactive = null!;

    /// <summary>The selected look hangs lower, and the caption goes with it.</summary>
    [Authored] internal bool _movesCaption = true;

    /// <summary>For <see cref="TabPages.Init"/>, in place of its grey lock. Other kinds of button are left as they are.</summary>
    public static void Select(BasicButton button, bool isSelected, int selectedIndex) => (button as TabButtonView)?.SetSelected(isSelected);

    public void SetSelected(bool selected)
    {
        _active.SetActive(selected);
        _inactive.SetActive(!selected);
        if (_movesCaption && TextField.SceneObject is var caption)
            caption.LocalPosition = caption.LocalPosition with { Y = selected ? SELECTED_CAPTION_Y : IDLE_CAPTION_Y };
    }
}
