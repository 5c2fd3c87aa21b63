using System.Globalization;

namespace Borlex.Engine;

/// <summary>Reads the recipe format of docs/sound.md.</summary>
internal static class RecipeParser
{
    private const float DEFAULT_LENGTH = 0.2f;

    private static readonly Dictionary<string, Wave> Waves =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant());

    private static readonly Dictionary<char, Vector2> Vowels = new()
    {
        ['a'] = new(730f, 1090f),
        ['e'] = new(530f, 1840f),
        ['i'] = new(290f, 2250f),
        ['o'] = new(520f, 840f),
        ['u'] = new(310f, 760f),
    };

    private static readonly Dictionary<string, Action<Patch, string>> Options = new()
    {
        ["gain"] = (patch, value) => patch.Gain = Number(value),
        ["pan"] = (patch, value) => patch.Pan = Number(value),
        ["wet"] = (patch, value) => patch.Wet = Number(value),
        ["attack"] = (patch, value) => patch.Attack = Positive(value),
        ["decay"] = (patch, value) => patch.Decay = Positive(value),
        ["sustain"] = (patch, value) => patch.Sustain = Number(value),
        ["release"] = (patch, value) => patch.Release = Positive(value),
        ["lp"] = (patch, value) => patch.LowPass = Pitches.ParseSweep(value),
        ["hp"] = (patch, value) => patch.HighPass = Pitches.ParseSweep(value),
        ["bp"] = (patch, value) => patch.BandPass = Pitches.ParseSweep(value),
        ["q"] = (patch, value) => patch.Resonance = Positive(value),
        ["vowel"] = (patch, value) => patch.Formants = Formants(value),
        ["vib"] = (patch, value) => patch.Vibrato = Pair(value),
        ["trem"] = (patch, value) => patch.Tremolo = Pair(value),
        ["fm"] = (patch, value) => patch.Modulation = Pair(value),
        ["bend"] = (patch, value) => patch.Bend = Pair(value),
        ["drive"] = (patch, value) => patch.Drive = Number(value),
        ["detune"] = (patch, value) => patch.Detune = Number(value),
        ["octave"] = (patch, value) => patch.Octave = (int)Number(value),
        ["pitch"] = (patch, value) => patch.FixedPitch = Pitches.ParseSweep(value),
        ["len"] = (patch, value) => patch.FixedLength = Positive(value),
    };

    /// <exception cref="FormatException">Names the recipe and the line of the first mistake.</exception>
    public static Recipe Parse(string name, IEnumerable<string> lines)
    {
        var recipe = new Recipe();
        var score = new Score(recipe);
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                ParseLine(recipe, score, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, line {index + 1}: {error.Message}", error);
            }
        }

        return recipe;
    }

    public static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw new FormatException($"\"{text}\" is no number.");

    private static void ParseLine(Recipe recipe, Score score, string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            case ["level", var decibels]: recipe.Level = Number(decibels); break;
            case ["loop", var seconds]: recipe.LoopLength = Positive(seconds); break;
            case ["echo", var echo]: recipe.Echo = Pair(echo); break;
            case ["tempo", var beats]: score.Tempo = Positive(beats); break;
            case ["voice", var voice, var wave, .. var options]: score.AddVoice(voice, ParsePatch(wave, options)); break;
            case ["part", var part, .. var chords]: score.BeginPart(part, chords); break;
            case ["use", .. var parts]: score.Use(parts); break;
            case ["song", .. var parts]: score.Write(parts); break;
            case [var wave, var pitches, .. var options] when Waves.ContainsKey(wave): AddLayer(recipe, wave, pitches, options); break;
            case [var voice, .. var steps]: score.AddLine(voice, steps); break;
        }
    }

    private static void AddLayer(Recipe recipe, string wave, string pitches, string[] options)
    {
        var timing = new Dictionary<string, float> { ["at"] = 0f, ["step"] = 0f, ["times"] = 1f, ["fall"] = 1f };
        var patch = ParsePatch(wave, options, timing);
        var length = patch.FixedLength ?? DEFAULT_LENGTH;
        var run = Enumerable.Repeat(pitches.Split(','), (int)timing["times"]).SelectMany(each => each);
        foreach (var (index, pitch) in run.Index())
        {
            var tone = new Recipe.Tone(patch, Pitches.ParseSweep(pitch), length);
            recipe.Notes.Add(new Recipe.Note(tone, timing["at"] + index * timing["step"], MathF.Pow(timing["fall"], index)));
        }
    }

    private static Patch ParsePatch(string wave, string[] options, Dictionary<string, float>? timing = null)
    {
        var patch = new Patch(Waves.TryGetValue(wave, out var shape) ? shape : throw new FormatException($"\"{wave}\" is no wave."));
        foreach (var option in options)
        {
            var sides = option.Split('=');
            if (sides.Length == 2 && Options.TryGetValue(sides[0], out var set))
                set(patch, sides[1]);
            else if (sides.Length == 2 && timing?.ContainsKey(sides[0]) == true)
                timing[sides[0]] = Positive(sides[1]);
            else
                throw new FormatException($"\"{option}\" is no option.");
        }

        return patch;
    }

    private static float Positive(string text) =>
        Number(text) is > 0f and var number ? number : throw new FormatException($"{text} is not above 0.");

    private static Vector2 Pair(string text) => text.Split(',') is [var first, var second]
        ? new Vector2(Positive(first), Number(second))
        : throw new FormatException($"\"{text}\" is no pair.");

    private static (Sweep, Sweep) Formants(string text) =>
        text is [_] or [_, '>', _] && Vowels.TryGetValue(text[0], out var from) && Vowels.TryGetValue(text[^1], out var to)
            ? (new Sweep(from.X, to.X), new Sweep(from.Y, to.Y))
            : throw new FormatException($"\"{text}\" is no vowel.");
}
