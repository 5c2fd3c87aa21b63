/*
 * Supplies the slide that the base class starts on enable and kills on disable.
 */
namespace Borlex.UI;

/// <summary>Slides a rectangle in from an offset to its place.</summary>
public sealed class MoveRollEffect : TweenedEffect
{
    [Authored] internal float _delay;
    [Authored] internal float _duration = 0.5f;
    [Authored] internal Ease _ease = Ease.InOutBack;
    [Authored] internal Vector2 _startPosition;

    private Vector2? _place;

    protected override Tween CreateTween()
    {
        // Read on the first enable only, so each later run ends at the same place, wherever the
        // rectangle then stands; a kill sets it there too.
        var place = _place ??= UiRect.AnchoredPosition;
        return UiRect.TweenAnchoredPosition(place, _duration)
            .From(place + _startPosition)
            .SetDelay(_delay)
            .SetEase(_ease)
            .OnKill(() => UiRect.AnchoredPosition = place);
    }
}
