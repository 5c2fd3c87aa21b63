namespace Borlex.Engine;

/// <summary>Turns a recipe into stereo samples at the recipe's level. The same recipe always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int RATE = AudioMixer.SAMPLE_RATE;
    private const int SIDES = AudioMixer.CHANNELS;
    private const float MAX_PEAK = 0.89f;
    private const float RUMBLE_CUTOFF = 25f;
    private const float END_FADE = 0.01f;
    private const float DETUNE_WIDTH = 0.6f;
    private const int LEVEL_WINDOW = RATE / 10 * SIDES;

    // Seconds that a loop is left to ring past its end; that overhang is laid over its start.
    private const float OVERHANG = 3f;

    public static float[] Render(Recipe recipe)
    {
        var frames = Math.Max(1, Mathf.RoundToInt(recipe.Length * RATE));
        var send = new float[recipe.IsLoop ? frames + (int)(OVERHANG * RATE) : frames];
        var mix = new float[send.Length * SIDES];
        foreach (var (seed, notes) in recipe.Notes.GroupBy(note => note.Tone).Index())
            AddNotes(mix, send, notes, seed + recipe.Notes.Count);
        if (recipe.Notes.Exists(note => note.Tone.Patch.Wet > 0f))
            Room.AddTo(mix, send, recipe.Echo);

        RemoveRumble(mix);
        var samples = recipe.IsLoop ? Fold(mix, frames * SIDES) : FadeEnd(mix);
        SetLevel(samples, recipe.Level);
        return samples;
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LEVEL_WINDOW ? 0f : samples[i - LEVEL_WINDOW];
            sum += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / LEVEL_WINDOW);
    }

    private static void AddNotes(float[] mix, float[] send, IGrouping<Recipe.Tone, Recipe.Note> notes, int seed)
    {
        var patch = notes.Key.Patch;
        ReadOnlySpan<float> copies = patch.Detune == 0f ? [0f] : [-1f, 1f];
        foreach (var side in copies)
        {
            var tone = new ToneRenderer(notes.Key, side * patch.Detune, seed + (int)side).Render();
            var pan = Mathf.Clamp(patch.Pan + side * DETUNE_WIDTH, -1f, 1f);
            var (right, left) = MathF.SinCos((pan + 1f) * Mathf.PI / 4f);
            foreach (var note in notes)
            {
                var start = Mathf.RoundToInt(note.Start * RATE);
                var (gain, wet, count) = (note.Gain / MathF.Sqrt(copies.Length), patch.Wet, Math.Min(tone.Length, send.Length - start));
                for (var i = 0; i < count; i++)
                {
                    var sample = tone[i] * gain;
                    mix[(start + i) * SIDES] += sample * left;
                    mix[(start + i) * SIDES + 1] += sample * right;
                    send[start + i] += sample * wet;
                }
            }
        }
    }

    private static void RemoveRumble(float[] mix)
    {
        for (var side = 0; side < SIDES; side++)
        {
            var filter = default(Filter);
            filter.Tune(RUMBLE_CUTOFF, Filter.FLAT);
            for (var i = side; i < mix.Length; i += SIDES)
                mix[i] = filter.HighPass(mix[i]);
        }
    }

    private static float[] Fold(float[] mix, int length)
    {
        var loop = mix[..length];
        for (var i = length; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    private static float[] FadeEnd(float[] mix)
    {
        var count = Math.Min(mix.Length, (int)(END_FADE * RATE) * SIDES);
        for (var i = 0; i < count; i++)
            mix[^(i + 1)] *= (float)(i / SIDES * SIDES) / count;
        return mix;
    }

    private static void SetLevel(float[] samples, float decibels)
    {
        var peak = MathF.Max(samples.Max(), -samples.Min());
        var gain = peak > 0f ? MathF.Min(MathF.Pow(10f, decibels / 20f) / Loudness(samples), MAX_PEAK / peak) : 0f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
