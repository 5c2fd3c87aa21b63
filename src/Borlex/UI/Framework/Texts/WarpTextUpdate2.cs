namespace Borlex.UI;

/// <summary>Spreads the curve over the label's rectangle.</summary>
public sealed class WarpTextUpdate2() : TextWarp(new TextCurve((0f, 1f), (0.5f, 0f), (1f, 1f)))
{
    /// <summary>Bends on every frame.</summary>
    [Authored] internal bool forceUpdate;

    protected override Rect SpanOf(TextLabel label) => label.UiRect.Rect;

    protected override void OnLateUpdate() => Bend(forceUpdate);
}
