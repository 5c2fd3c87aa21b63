namespace Borlex.UI;

/// <summary>Bends the label on its object along a curve: each letter is lifted to it and turned to its slope.</summary>
public abstract class TextWarp(TextCurve defaultCurve) : Component
{
    private const float SLOPE_STEP = 0.001f;

    private (int Layout, float Scale, TextCurve Curve)? _bentFor;

    /// <summary>The shape of the line over the span, from 0 to 1.</summary>
    [Authored] public TextCurve VertexCurve { get; set; } = defaultCurve;

    /// <summary>The label's units to one of the curve's.</summary>
    [Authored] public float CurveScale { get; set; } = 1f;

    protected TextLabel? Label => field ??= GetComponent<TextLabel>();

    protected abstract Rect SpanOf(TextLabel label);

    /// <summary>False when nothing had changed since the last bend.</summary>
    protected bool Bend(bool force = false)
    {
        if (Label is not { } label || (!force && _bentFor == (label.LayoutVersion, CurveScale, VertexCurve)))
            return false;

        label.ResetGlyphs();
        var span = SpanOf(label);
        foreach (ref var glyph in span.Width > 0f ? label.Glyphs : [])
        {
            var x = (glyph.Position.X - span.XMin) / span.Width;
            var y = VertexCurve.Evaluate(x) * CurveScale;
            glyph.Rotation = new Vector2(span.Width * SLOPE_STEP, VertexCurve.Evaluate(x + SLOPE_STEP) * CurveScale - y).Heading;
            glyph.Position += Vector2.Up * y;
        }

        _bentFor = (label.LayoutVersion, CurveScale, VertexCurve);
        return true;
    }
}
