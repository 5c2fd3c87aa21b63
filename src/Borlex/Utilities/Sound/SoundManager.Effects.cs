namespace Borlex.Utilities;

public sealed partial class SoundManager
{
    /// <summary>Seconds by which the repeats of an effect overlap.</summary>
    public const float LoopSoundLengthOffset = 0.1f;

    public const float MinDelayBetweenSameSounds = 0.1f;

    private const float BOSS_VOICE_FADE = 0.1f;

    private readonly Dictionary<string, float> _playingSoundsEndTime = [];

    public static string GetSoundUrl(string name) => "sound/sfx/" + name;

    /// <summary>Plays on the gameplay channel. The promise resolves when the effect has finished, or was not played.</summary>
    public Promise PlaySound(string? name, int repeats = 1, float volumeScale = 1f) => PlayOn(_soundSource, name, repeats, volumeScale);

    /// <summary>Like <see cref="PlaySound"/>, on the channel that is never muffled.</summary>
    public Promise PlayGUISound(string? name, int repeats = 1, float volumeScale = 1f) => PlayOn(_guiSource, name, repeats, volumeScale);

    /// <summary>Muffles all else while the boss speaks.</summary>
    public void PlayBossVoiceSound(string name)
    {
        SetLowPassFilter(true, BOSS_VOICE_FADE);
        PlayGUISound("boss/" + name).Then(() => SetLowPassFilter(NeedLowPassFilter, LOW_PASS_FADE));
    }

    public void StopAllPlayingSounds()
    {
        _soundSource.OrNull()?.Stop();
        _guiSource.OrNull()?.Stop();
    }

    private bool IsNotPlayThisSoundNow(string name) => _playingSoundsEndTime.GetValueOrDefault(name) <= Time.Now;

    private Promise PlayOn(AudioSource source, string? name, int repeats, float volumeScale) =>
        !IsSoundOn || repeats <= 0 || string.IsNullOrEmpty(name) || !IsNotPlayThisSoundNow(name)
            ? Promise.Resolved()
            : LoadAndPlay(source, name, repeats, volumeScale);

    // Plays that were asked for while the clip was loading would otherwise all start together.
    private Promise LoadAndPlay(AudioSource source, string name, int repeats, float volumeScale) => LoadClip(GetSoundUrl(name))
        .Then(clip => IsNotPlayThisSoundNow(name) ? PlaySoundClip(source, name, clip, repeats, volumeScale) : Promise.Resolved())
        .Catch(Warn);

    private Promise PlaySoundClip(AudioSource source, string name, AudioClip clip, int repeats, float volumeScale)
    {
        var interval = clip.Length - LoopSoundLengthOffset;
        _playingSoundsEndTime[name] = Time.Now + MinDelayBetweenSameSounds + interval * (repeats - 1);
        PlaySoundClipOneShot(source, clip, repeats == 1 ? volumeScale : VOLUME_MAX);
        for (var repeat = 1; repeat < repeats; repeat++)
            Tween.Delay(MathF.Max(0f, interval * repeat), () => PlaySoundClipOneShot(source, clip, VOLUME_MAX));
        return Utils.Wait(clip.Length * repeats);
    }

    private void PlaySoundClipOneShot(AudioSource source, AudioClip clip, float volumeScale)
    {
        if (IsSoundOn && source.Exists())
            source.PlayOneShot(clip, volumeScale);
    }
}
