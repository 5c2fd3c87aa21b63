namespace Borlex.UI;

/// <summary>Gives a child the largest size of its own aspect that fits a rectangle.</summary>
public sealed class ContentSizeScaler : Component
{
    [Authored] internal Vector2 center = Anchor.Center;
    [Authored] internal UiRect? target;

    /// <summary>By default the component's own.</summary>
    [Authored] internal UiRect? rect;

    private Vector2? _seenSize;

    private Vector2 Room => (rect ?? UiRect).Size;

    public void Validate(UiRect? t)
    {
        target = t;
        Validate();
    }

    public void Validate()
    {
        if (!target.Exists())
            return;

        target.AnchorMin = target.AnchorMax = target.Pivot = center;

        // A target that was fitted to nothing would have lost its aspect for good.
        if (MathUtils.GetScalesToFit(target.SizeDelta, Room, keepAspectRatio: true) is { X: > 0f } scale)
            target.SizeDelta *= scale;
    }

    protected override void OnLateUpdate()
    {
        if (Room == _seenSize)
            return;

        _seenSize = Room;
        Validate();
    }
}
