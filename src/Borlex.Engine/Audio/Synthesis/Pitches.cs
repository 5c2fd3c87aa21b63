namespace Borlex.Engine;

/// <summary>Reads notes ("F#3", "Bb2"), chords ("Am", "Eb") and frequencies.</summary>
internal static class Pitches
{
    public const int OCTAVE = 12;

    private const string LETTERS = "C.D.EF.G.A.B";
    private const int CONCERT_A = 4 * OCTAVE + 9;

    /// <param name="semitone">Counted from C0.</param>
    public static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - CONCERT_A) / (float)OCTAVE);

    /// <summary>Reads a frequency or a note, or a glide between two such as "A4>220".</summary>
    public static Sweep ParseSweep(string text)
    {
        var ends = text.Split('>', 2);
        return new Sweep(ParseHertz(ends[0]), ParseHertz(ends[^1]));
    }

    /// <summary>The semitones above C of a chord's root, third and fifth.</summary>
    public static int[] ParseChord(string text)
    {
        var root = ParseLetter(text, out var quality);
        return quality switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "dim" => [root, root + 3, root + 6],
            "sus" => [root, root + 5, root + 7],
            _ => throw new FormatException($"\"{text}\" is no chord."),
        };
    }

    private static float ParseHertz(string text)
    {
        var hertz = text is [>= 'A' and <= 'G', ..]
            ? Hertz(ParseLetter(text, out var octave) + OCTAVE * (int)RecipeParser.Number(octave))
            : RecipeParser.Number(text);
        return hertz > 0f ? hertz : throw new FormatException($"\"{text}\" is no pitch.");
    }

    private static int ParseLetter(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" starts with no note.");

        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return LETTERS.IndexOf(text[0]) + accidental;
    }
}
