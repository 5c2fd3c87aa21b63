namespace Borlex.UI;

/// <summary>A bubble with a title and a message. It keeps inside the screen by sliding sideways and moving its pointer.</summary>
public class TextHint : SimpleHintView
{
    [Authored] internal UiRect? _leftPipka;
    [Authored] internal UiRect? _centerPipka;
    [Authored] internal UiRect? _rightPipka;
    [Authored] internal TextLabel? _title;
    [Authored] internal TextLabel? _message;

    /// <summary>From the bubble's side to a side pointer.</summary>
    [Authored] internal float _sideOffset = 90f;

    protected override bool CloseOnAnyMouseDown => true;

    public void Show(SceneObject target, string? message) => Show(target, null, message);

    public void Show(SceneObject target, string? title, string? message)
    {
        Show();
        Write(_title, title);
        Write(_message, message);
        Layout.Rebuild(UiRect);
        SetTarget(target);
        CheckPipka();
    }

    public void SetTarget(SceneObject target) => SceneObject.Position = target.Position;

    public void CheckPipka()
    {
        if (GetComponentInParent<Canvas>()?.Root.UiRect is not { } canvas)
            return;

        var (place, half) = (canvas.InverseTransformPoint(SceneObject.Position), UiRect.Width / 2f);
        var side = place.X + half > canvas.Rect.XMax ? 1 : place.X - half < canvas.Rect.XMin ? -1 : 0;
        SceneObject.LocalPosition += Vector2.Left * side * (half - _sideOffset);

        // Rather cover a target near the top than be cut off.
        SceneObject.LocalPosition += Vector2.Down * MathF.Max(place.Y + UiRect.Rect.YMax - canvas.Rect.YMax, 0f);
        _leftPipka?.SetActive(side < 0);
        _centerPipka?.SetActive(side == 0);
        _rightPipka?.SetActive(side > 0);
    }

    private static void Write(TextLabel? label, string? text)
    {
        label?.Text = text;
        label?.SetActive(!string.IsNullOrEmpty(text));
    }
}
