/*
 * Checks sound by pulling mixed samples straight from the mixer, with no audio device. Tone opens
 * the mixer and renders a steady looped sine, a test plays it on the shared source, and Read or
 * Level then advances the mix and hands back what came out. One test leaves the mixer unopened to
 * see that time still passes for a clip, and the recipe tests need the parser alone.
 */
namespace Borlex.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run in written order, so the host exists before this object is created.
    /// </summary>
    private readonly AudioSource _source = new SceneObject("source").AddComponent<AudioSource>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Without_a_device_nothing_is_synthesised_but_a_clip_takes_its_time()
    {
        var clip = new AudioClip("beep", RecipeParser.Parse("beep", ["sine A4,C5 step=0.5 len=0.4 release=0.1"]));
        _source.PlayOneShot(clip);
        // The second note starts at 0.5 s, lasts 0.4 s and releases for 0.1 s, so the clip ends at
        // 1.0 s: still playing at 0.9 s, over by 1.1 s.
        _host.Run(0.9f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.2f);

        Assert.False(_source.IsPlaying);
        Assert.Null(clip.ReadySamples);
    }

    [Fact]
    public void A_pile_of_loud_plays_is_limited_and_stops_without_a_click()
    {
        var clip = Tone(100);
        for (var i = 0; i < 40; i++)
            _source.PlayOneShot(clip);
        var playing = Read();
        _source.Stop();
        float[] all = [.. playing, .. Read()];

        Assert.InRange(playing.Max(MathF.Abs), 0.9f, 1f);
        // Pairs each sample with the one two places on, starting from the last two of the first
        // read, so the seam where Stop took effect is checked too.
        Assert.InRange(all.Skip(playing.Length - 2).Zip(all.Skip(playing.Length), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.05f);
        Assert.Equal(0f, all[^1], 1e-6f);
    }

    [Fact]
    public void A_loop_outlasts_its_clip_and_obeys_filter_pause_and_background()
    {
        (_source.Clip, _source.Loop) = (Tone(6000), true);
        _source.Play();
        Read(seconds: 2f);
        var open = Level();
        Assert.InRange(open, 0.2f, 0.5f);

        var filter = _source.SceneObject.Add(new LowPassFilter { CutoffFrequency = 1000f });
        // The tone lies at six times the cutoff. A fall with the square of that gives 1/36, about
        // 0.028, which is in range; a plain 1/6 would fail.
        Assert.InRange(Level() / open, 0.01f, 0.05f);
        filter.DestroyImmediate();

        _source.Pause();
        Assert.Equal(0f, Level());
        _source.Resume();
        Assert.Equal(open, Level(), 0.01f);
        Application.SetBackground(true);
        Assert.Equal(0f, Level());
    }

    [Theory]
    [InlineData("sine H4", "\"H4\" is no number")]
    [InlineData("sine 440 loud=1", "\"loud=1\" is no option")]
    [InlineData("sine 440 len=0", "0 is not above 0")]
    [InlineData("piano C4", "\"piano\" is no command")]
    [InlineData("song verse", "There is no part \"verse\"")]
    public void A_mistake_in_a_recipe_is_named_with_its_line(string line, string message) =>
        Assert.StartsWith(
            $"clip, line 2: {message}", Assert.Throws<FormatException>(() => RecipeParser.Parse("clip", ["# Fine.", line])).Message);

    [Fact]
    public void A_score_follows_its_chords_and_holds_notes_over_the_bar_line()
    {
        var recipe = RecipeParser.Parse("tune", ["tempo 120", "voice v sine octave=4", "part p Am C", "v 1 3 | - 5", "song p"]);

        Assert.Equal(4f, recipe.Length);
        // At 120 beats a minute a bar of four beats lasts 2 s, so each of its two entries takes 1
        // s. The dash holds the third of Am (262 Hz) from 1 s to 3 s, and the 5 is then read
        // against C, giving 392 Hz.
        Assert.Equal(
            [(0f, 220, 1), (1f, 262, 2), (3f, 392, 1)],
            recipe.Notes.Select(note => (note.Start, Mathf.RoundToInt(note.Tone.Pitch.From), Mathf.RoundToInt(note.Tone.Length))));
    }

    private static AudioClip Tone(int hertz)
    {
        AudioMixer.Open(warmUp: false);
        var clip = new AudioClip("tone", RecipeParser.Parse("tone", ["level -10", "loop 1", $"sine {hertz} len=1 sustain=1 attack=0.02"]));
        clip.Render();
        return clip;
    }

    private static float[] Read(float seconds = 0.1f)
    {
        var samples = new float[(int)(seconds * AudioMixer.SAMPLE_RATE) * AudioMixer.CHANNELS];
        AudioMixer.Read(samples);
        return samples;
    }

    private static float Level()
    {
        // Thrown away, so that a change just made to the source has settled before the loudness is
        // measured.
        Read();
        return Synthesiser.Loudness(Read());
    }
}
