namespace Borlex.Engine;

/// <summary>One character of a laid-out label, in the label's own space. Effects may move, turn and tint it.</summary>
public struct TextGlyph
{
    /// <summary>The middle of the character's place on the baseline; it turns about this point.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Replaces the label's colour; null where no tag or effect has set one.</summary>
    public Color? Color { get; set; }

    public readonly bool IsVisible => Picture != null || !Source.IsBlank;

    internal int CodePoint { get; init; }

    internal FontGlyph Source { get; init; }

    internal Sprite? Picture { get; init; }

    /// <summary>The size and the advance, as multiples of the label's font size.</summary>
    internal float Scale { get; init; }

    internal float Advance { get; init; }
}
