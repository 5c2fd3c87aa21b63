/*
 * Runs looping effects, each on a source and scene object made for it and destroyed when it stops.
 * PlayLoopSound notes the name in _loopedSoundLoading and loads the clip; StartLoopPlay starts it
 * only if that note is still there. Stopping removes both the note and the running source, so it
 * works at either stage.
 */
namespace Borlex.Utilities;

public sealed partial class SoundManager
{
    private readonly HashSet<string> _loopedSoundLoading = [];
    private readonly Dictionary<string, AudioSource> _loopedSoundAudioSources = [];

    /// <summary>Loops an effect on a channel of its own; one that runs already starts again.</summary>
    public void PlayLoopSound(string? name)
    {
        // Add is false while the same name is loading, so a second request starts no second load.
        // It is tested last, so that refused calls leave no note.
        if (!IsSoundOn || string.IsNullOrEmpty(name) || !_loopedSoundLoading.Add(name))
            return;

        GameLogger.Debug("Play loop sound " + GetSoundUrl(name));
        LoadClip(GetSoundUrl(name)).Then(clip => StartLoopPlay(name, clip)).Catch(Warn);
    }

    public void StopLoopSound(string? name)
    {
        if (name == null)
            return;

        _loopedSoundLoading.Remove(name);
        StopLoopSoundInternal(name);
    }

    /// <summary>Loops that are still loading never start.</summary>
    public void StopAllLoopedSounds()
    {
        _loopedSoundLoading.Clear();
        // The names are copied first, because StopLoopSoundInternal removes entries from the
        // dictionary being walked.
        foreach (var name in _loopedSoundAudioSources.Keys.ToList())
            StopLoopSoundInternal(name);
        GameLogger.Debug("All looped sounds stopped.");
    }

    private void StartLoopPlay(string name, AudioClip clip)
    {
        if (!_loopedSoundLoading.Remove(name) || !IsSoundOn)
            return;

        // The name is about to get a new source; the old one would otherwise play on with nothing
        // left to stop it.
        StopLoopSoundInternal(name);
        var source = _loopedSoundAudioSources[name] = CreateAudioSource();
        source.Clip = clip;
        source.Play();
    }

    private AudioSource CreateAudioSource() => new SceneObject("Sound source", SceneObject)
        .AddComponent<AudioSource>()
        .With(source => SetupAudioSource(source, VOLUME_MAX, loop: true, filtered: true));

    private void StopLoopSoundInternal(string name)
    {
        if (!_loopedSoundAudioSources.Remove(name, out var source))
            return;

        // SetLowPassFilter walks _filters, so the entry has to go with its source.
        _filters.Remove(source);
        source.Stop();
        source.SceneObject.Destroy();
    }

    private void PauseLoops(bool paused)
    {
        foreach (var source in _loopedSoundAudioSources.Values)
        {
            if (paused)
                source.Pause();
            else
                source.Resume();
        }
    }
}
