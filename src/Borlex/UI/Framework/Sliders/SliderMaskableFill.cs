namespace Borlex.UI;

/// <summary>Gives a fill picture the size of the whole fill area, so that a mask can uncover it.</summary>
public sealed class SliderMaskableFill : Component
{
    [Authored] internal UiRect? _fillArea;

    public void FixPosition()
    {
        if (_fillArea != null)
            UiRect.Size = _fillArea.Size;
    }

    protected override void OnEnable() => FixPosition();
}
