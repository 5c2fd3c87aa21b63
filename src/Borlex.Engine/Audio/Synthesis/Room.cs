namespace Borlex.Engine;

/// <summary>The echo and reverberation of what the notes send to it.</summary>
internal static class Room
{
    private const float FEEDBACK = 0.72f;
    private const float DAMPING = 0.4f;
    private const float REVERB_GAIN = 0.22f;
    private const float DIFFUSION = 0.5f;
    private const float FLOOR = 1e-18f;

    // In samples, and all prime so that their repeats never line up. The right side's are longer by the spread.
    private const int SPREAD = 46;
    private static readonly int[] Reflections = [1327, 1499, 1693, 1871];
    private static readonly int[] Diffusers = [601, 223];

    public static void AddTo(float[] stereo, float[] send, Vector2 echo)
    {
        for (var side = 0; side < AudioMixer.CHANNELS; side++)
        {
            var wet = new float[send.Length];
            foreach (var delay in Reflections)
                Repeat(send, wet, delay + side * SPREAD, FEEDBACK, REVERB_GAIN);
            foreach (var delay in Diffusers)
                Diffuse(wet, delay + side * SPREAD);

            // The left echo comes a third sooner, which widens it.
            if (echo.X > 0f)
                Repeat(send, wet, 1 + (int)(echo.X * AudioMixer.SAMPLE_RATE * (2 + side) / 3), echo.Y, echo.Y);
            for (var i = 0; i < wet.Length; i++)
                stereo[i * AudioMixer.CHANNELS + side] += wet[i];
        }
    }

    private static void Repeat(float[] input, float[] output, int delay, float feedback, float gain)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            output[i] += delayed * gain;
            dulled = delayed + (dulled - delayed) * DAMPING;
            delayed = input[i] + dulled * feedback + FLOOR;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var stored = samples[i] + delayed * DIFFUSION;
            samples[i] = delayed - stored * DIFFUSION;
            delayed = stored;
        }
    }
}
