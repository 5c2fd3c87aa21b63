namespace Borlex.UI;

/// <summary>Spreads the curve over the text's own width.</summary>
public sealed class WarpTextUpdate() : TextWarp(new TextCurve((0f, 0f), (0.25f, 2f), (0.5f, 0f), (0.75f, 2f), (1f, 0f)))
{
    private const float PAUSE_AFTER_BEND = 0.025f;

    /// <summary>The same work as a routine.</summary>
    public IEnumerator<Yield> WarpText()
    {
        while (true)
            yield return Bend() ? Yield.Seconds(PAUSE_AFTER_BEND) : Yield.Frame;
    }

    protected override Rect SpanOf(TextLabel label) => label.TextBounds;

    protected override void OnUpdate() => Bend();
}
