namespace Borlex.Engine;

/// <summary>Mixes all sources for the host's audio device. Until a host opens it, plays cost nothing and make no sound.</summary>
public static class AudioMixer
{
    public const int SAMPLE_RATE = 48000;
    public const int CHANNELS = 2;

    private const string SOUND_FOLDER = "sound";
    private const float CEILING = 0.95f;

    // Per frame: the gain comes back from a peak in about a quarter of a second, and sound fades out within 20 ms.
    private const float LIMITER_RECOVERY = 1f / (0.25f * SAMPLE_RATE);
    private const float MUTE_STEP = 1f / (0.02f * SAMPLE_RATE);

    private static readonly Lock Gate = new();
    private static readonly List<MixerChannel> Sounding = [];
    private static float _limiterGain = 1f;
    private static float _masterGain = 1f;

    /// <summary>Raised on the main thread for every play, heard or not.</summary>
    public static event Action<AudioClip>? Played;

    public static bool IsOpen { get; private set; }

    /// <summary>Called after the boot by a host that has an audio device and will call <see cref="Read"/>.</summary>
    /// <param name="warmUp">Synthesises all content in the background, so that no clip is late on its first play.</param>
    public static void Open(bool warmUp = true)
    {
        IsOpen = true;
        if (warmUp)
            new Thread(WarmUp) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Sound synthesis" }.Start();
    }

    /// <summary>Fills a buffer with the next left and right samples in turn. It is for the audio thread, and allocates nothing.</summary>
    public static void Read(Span<float> samples)
    {
        samples.Clear();
        var wanted = Application.IsInBackground ? 0f : 1f;
        if (wanted == 0f && _masterGain == 0f)
            return;

        lock (Gate)
        {
            foreach (var channel in Sounding)
                channel.MixInto(samples);
            Sounding.RemoveAll(static channel => channel.IsSilent);
        }

        for (var i = 0; i + 1 < samples.Length; i += CHANNELS)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1f - _limiterGain) * LIMITER_RECOVERY, CEILING / peak);
            _masterGain = Mathf.MoveTowards(_masterGain, wanted, MUTE_STEP);
            samples[i] *= _limiterGain * _masterGain;
            samples[i + 1] *= _limiterGain * _masterGain;
        }
    }

    internal static void Start(MixerChannel channel, AudioClip clip, float gain, bool loop)
    {
        Played?.Invoke(clip);
        if (!IsOpen)
            return;

        clip.RenderInBackground();
        lock (Gate)
        {
            if (channel.IsSilent)
                Sounding.Add(channel);
            channel.Start(clip, gain, loop);
        }
    }

    internal static void Stop(MixerChannel channel)
    {
        lock (Gate)
            channel.Stop();
    }

    private static void WarmUp()
    {
        // Backwards, which puts the short effects before the music.
        foreach (var path in ContentFolder.List(SOUND_FOLDER, AudioClip.EXTENSION).Reverse())
        {
            try
            {
                AudioClip.Read(path)?.Render();
            }
            catch (Exception error) when (error is FormatException or IOException)
            {
                // It is reported on the main thread, when the game loads the clip.
            }
        }
    }

    [ResetOnBoot]
    private static void Reset()
    {
        lock (Gate)
            Sounding.Clear();
        (IsOpen, Played, _limiterGain, _masterGain) = (false, null, 1f, 1f);
    }
}
