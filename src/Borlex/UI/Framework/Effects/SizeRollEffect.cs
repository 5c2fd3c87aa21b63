namespace Borlex.UI;

/// <summary>Grows a rectangle's width, its height or both from nothing to the designed size.</summary>
public sealed class SizeRollEffect : Component
{
    [Authored] internal float _delay;
    [Authored] internal float _duration = 0.5f;
    [Authored] internal Ease _ease = Ease.InOutBack;
    [Authored] internal bool _vertical;
    [Authored] internal bool _horizontal;

    protected override void OnStart()
    {
        var size = UiRect.SizeDelta;
        UiRect.TweenSizeDelta(size, _duration)
            .From(new Vector2(_horizontal ? 0f : size.X, _vertical ? 0f : size.Y))
            .SetDelay(_delay)
            .SetEase(_ease)
            .SetLink(this);
    }
}
