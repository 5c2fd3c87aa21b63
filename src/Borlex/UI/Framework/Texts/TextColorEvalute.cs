namespace Borlex.UI;

/// <summary>Runs a gradient across the letters of a label as a moving wave.</summary>
public sealed class TextColorEvalute : Component
{
    [Authored] internal TextLabel? _target;

    /// <summary>How far along the gradient one unit of width is.</summary>
    [Authored] internal float _evalute = -0.001f;

    [Authored] public Gradient ColorGradient { get; set; } = new((0f, Color.White));

    [Authored] public float TimeMultiplier { get; set; } = 0.85f;

    protected override void OnCreate() => _target ??= GetComponent<TextLabel>();

    protected override void OnUpdate()
    {
        foreach (ref var glyph in _target.Exists() ? _target.Glyphs : [])
            glyph.Color = ColorGradient.Evaluate(Mathf.Repeat(Time.Now * TimeMultiplier + glyph.Position.X * _evalute, 1f));
    }

    protected override void OnDisable() => _target?.ResetGlyphs();
}
