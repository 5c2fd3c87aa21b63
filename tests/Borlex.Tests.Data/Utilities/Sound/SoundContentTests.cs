/*
 * Renders each sound clip in the content folder and checks its raw samples for level, clipping,
 * length, music rules and clicks. The one test gathers what Faults yields for the clips in
 * parallel, so a clip may report several faults and a failure names clip and reason together.
 */
namespace Borlex.Tests.Data;

public sealed class SoundContentTests
{
    private const int SIDES = AudioMixer.CHANNELS;

    [Fact]
    public void Every_recipe_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        using var host = new HeadlessHost();
        var clips = ContentFolder.List("sound", AudioClip.EXTENSION).Select(Assets.Require<AudioClip>).ToList();

        Assert.NotEmpty(clips);
        Assert.Empty(clips.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name}: {fault}")).ToList());
    }

    private static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Render();
        var isMusic = clip.Name.Contains("/music/");
        // Samples are interleaved by channel, so each chunk is a tenth of a second over all
        // channels. The last may be shorter, so the check for gaps in music skips it.
        var decibels = samples.Chunk(AudioMixer.SAMPLE_RATE / 10 * SIDES).Select(Decibels).ToList();
        if (decibels.Max() is not (> -36f and < -12f))
            yield return $"its level is {decibels.Max():0} dB";
        if (samples.Max() > 0.9f || samples.Min() < -0.9f)
            yield return "it clips";
        if (MathF.Abs(samples.Length / SIDES - clip.Length * AudioMixer.SAMPLE_RATE) > 1f)
            yield return "its length is not the one it declares";
        if (isMusic && (!clip.IsSeamless || clip.Length is < 30f or > 60f || decibels.SkipLast(1).Min() < -45f))
            yield return "music is a loop of 30 to 60 s without gaps";

        // A loop's seam may be as steep as the wave beside it; any other clip starts and ends in silence.
        var beside = Enumerable.Range(1, 200).Max(i => MathF.Abs(samples[^i] - samples[^(i + SIDES)]));
        var jump = clip.IsSeamless ? MathF.Abs(samples[0] - samples[^SIDES]) - beside : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
        if (jump > 0.002f)
            yield return "it clicks at its ends";
    }

    /// <summary>
    /// Ten times the log of the mean square equals the usual RMS level: a steady 0.1 gives 0.01, so
    /// -20 dB. A silent chunk gives negative infinity.
    /// </summary>
    private static float Decibels(float[] samples) => 10f * MathF.Log10(samples.Average(sample => sample * sample));
}
