namespace Borlex.Engine;

/// <summary>A channel of the mixer: one clip that may loop, and any number of one-shots over it. Switched off, it stops.</summary>
public sealed class AudioSource : Component
{
    private float _endTime;
    private float? _pausedAt;

    /// <summary>What <see cref="Play"/> starts.</summary>
    [Authored]
    public AudioClip? Clip { get; set; }

    /// <summary>Read when a play starts.</summary>
    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public float Volume { get; set => Channel.Volume = field = Mathf.Clamp01(value); } = 1f;

    /// <summary>Goes by the clips' lengths, so it is the same with and without an audio device.</summary>
    public bool IsPlaying => _pausedAt == null && Time.RealNow < _endTime;

    internal MixerChannel Channel { get; } = new();

    /// <summary>Starts the clip from its beginning, in place of all that plays.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, 1f, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => Start(clip, volumeScale, loop: false);

    public void Stop()
    {
        Resume();
        _endTime = 0f;
        AudioMixer.Stop(Channel);
    }

    public void Pause()
    {
        _pausedAt ??= Time.RealNow;
        Channel.IsPaused = true;
    }

    public void Resume()
    {
        _endTime += Time.RealNow - _pausedAt ?? 0f;
        _pausedAt = null;
        Channel.IsPaused = false;
    }

    protected override void OnEnable()
    {
        Channel.Volume = Volume;
        GetComponent<LowPassFilter>()?.Apply();
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip? clip, float gain, bool loop)
    {
        if (clip == null || !IsActiveAndEnabled)
            return;

        _endTime = MathF.Max(_endTime, loop ? float.PositiveInfinity : Time.RealNow + clip.Length);
        AudioMixer.Start(Channel, clip, gain, loop);
    }
}
