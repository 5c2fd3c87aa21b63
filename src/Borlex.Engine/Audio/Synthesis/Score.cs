namespace Borlex.Engine;

/// <summary>The voices and parts of a piece of music, which a song line turns into the notes of a recipe.</summary>
internal sealed class Score(Recipe recipe)
{
    private const float BEATS_PER_BAR = 4f;
    private const float SOFT_HIT = 0.45f;

    // A note ends a little before the next, so that repeats are heard as such.
    private const float GATE = 0.92f;

    private const string HOLD = "-";

    private readonly Dictionary<string, List<Patch>> _voices = [];
    private readonly Dictionary<string, Part> _parts = [];
    private Part? _part;

    public float Tempo { get; set; } = 120f;

    private float BarLength => BEATS_PER_BAR * 60f / Tempo;

    private Part CurrentPart => _part ?? throw new FormatException("No part has begun.");

    /// <summary>A voice that is named again gets another layer.</summary>
    public void AddVoice(string name, Patch patch) => _voices[name] = [.. _voices.GetValueOrDefault(name) ?? [], patch];

    public void BeginPart(string name, string[] chords) => _parts[name] = _part = new Part([.. chords.Select(Pitches.ParseChord)], []);

    public void Use(string[] parts) => CurrentPart.Lines.AddRange([.. parts.SelectMany(name => PartNamed(name).Lines)]);

    public void AddLine(string voice, string[] steps)
    {
        var patches = _voices.GetValueOrDefault(voice) ?? throw new FormatException($"\"{voice}\" is no command, wave or voice.");
        var bars = string.Join(' ', steps).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        CurrentPart.Lines.Add(new Line(patches, [.. bars]));
    }

    public void Write(string[] parts)
    {
        var time = 0f;
        foreach (var part in parts.Select(PartNamed))
        {
            foreach (var line in part.Lines)
                WriteLine(part, line, time);
            time += part.Chords.Length * BarLength;
        }

        recipe.LoopLength = time > 0f ? time : throw new FormatException("The song has no bars.");
    }

    private static IEnumerable<Sweep> PitchesOf(string step, int[] chord, Patch patch)
    {
        if (patch.FixedPitch is { } drum)
            return [drum];

        // Roots above F drop an octave, so that a progression stays in one register.
        var octave = (patch.Octave - (chord[0] > 5 ? 1 : 0)) * Pitches.OCTAVE;
        int[]? semitones = step switch
        {
            "*" => chord,
            "1" => [chord[0]],
            "3" => [chord[1]],
            "5" => [chord[2]],
            "8" => [chord[0] + Pitches.OCTAVE],
            "10" => [chord[1] + Pitches.OCTAVE],
            "12" => [chord[2] + Pitches.OCTAVE],
            _ => null,
        };
        return semitones?.Select(semitone => new Sweep(Pitches.Hertz(octave + semitone))) ?? [Pitches.ParseSweep(step)];
    }

    private Part PartNamed(string name) => _parts.GetValueOrDefault(name) ?? throw new FormatException($"There is no part \"{name}\".");

    private void WriteLine(Part part, Line line, float partStart)
    {
        var steps = part.Chords.Index().SelectMany(bar =>
        {
            var texts = line.Bars[bar.Index % line.Bars.Length];
            var length = BarLength / texts.Length;
            return texts.Select((text, i) => new Step(text, bar.Item, partStart + bar.Index * BarLength + i * length, length));
        }).ToList();

        foreach (var (index, step) in steps.Index().Where(each => each.Item.Text is not (HOLD or ".")))
        {
            var length = step.Length * GATE + steps.Skip(index + 1).TakeWhile(next => next.Text == HOLD).Sum(next => next.Length);
            recipe.Notes.AddRange(
                from patch in line.Patches
                from pitch in PitchesOf(step.Text, step.Chord, patch)
                let tone = new Recipe.Tone(patch, pitch, patch.FixedLength ?? length)
                select new Recipe.Note(tone, step.Start, step.Text == "o" ? SOFT_HIT : 1f));
        }
    }

    private sealed record Part(int[][] Chords, List<Line> Lines);

    private sealed record Line(List<Patch> Patches, string[][] Bars);

    private readonly record struct Step(string Text, int[] Chord, float Start, float Length);
}
