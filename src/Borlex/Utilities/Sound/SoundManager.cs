/*
 * Holds the music, gameplay and GUI sources with their low-pass filters, and ties them to the
 * game's state. OnCreate sets the sources up before OnStart begins to follow the current window
 * and fade the filters. Init separately lets the HUD's state choose the music and pauses loops
 * while a window is open. OnActivate and OnDeactivate carry the player's switches to music and
 * sound. Clips come through LoadClip, whose failures end as warnings in the log.
 */
namespace Borlex.Utilities;

/// <summary>Plays all music and sound, obeys the player's switches, and muffles a level while a window covers it.</summary>
public sealed partial class SoundManager : Component
{
    public const float VOLUME_MIN = 0f;
    public const float VOLUME_MAX = 1f;
    public const float LOW_PASS_DEFAULT = LowPassFilter.OPEN;
    public const float LOW_PASS_EFFECT = 1000f;

    private const float LOW_PASS_FADE = 0.3f;

    // Each channel needs an object of its own, because a filter works on its object's source.
    [Authored] internal AudioSource _musicSource = null!;
    [Authored] internal AudioSource _soundSource = null!;
    [Authored] internal AudioSource _guiSource = null!;

    private readonly Dictionary<AudioSource, LowPassFilter> _filters = [];
    /// <summary>
    /// Assigning a new pair in Init disposes the former one, so that a reload does not leave each
    /// change handled twice.
    /// </summary>
    private readonly SerialDisposable _gameSubscriptions = new();
    private Sequence? _lowPassTween;
    /// <summary>
    /// The cutoff last aimed for, not the one reached, so asking again for a target already under
    /// way does not restart its fade.
    /// </summary>
    private float _lowPassFreq;

    /// <summary>
    /// A null anywhere on the way gives false, so there is no sound until a user with settings
    /// exists.
    /// </summary>
    public bool IsSoundOn => Game.User?.Settings?.IsSound == true;

    public bool IsMusicOn => Game.User?.Settings?.IsMusic == true;

    public bool NeedLowPassFilter => Game.IsInGame && Game.Windows.CurrentScreen.CurrentValue.Exists();

    /// <summary>Called at every game start, so after every reload too.</summary>
    public void Init() => _gameSubscriptions.Disposable = Disposable.Combine(
        Game.HUD.CurrentState.Subscribe(_ => PlayMusic()),
        Game.Windows.CurrentScreen.Subscribe(window => PauseLoops(window.Exists())));

    /// <summary>Applies the switches of settings that have just been replaced.</summary>
    public void OnActivate()
    {
        ChangeMusic(IsMusicOn);
        ChangeSound(IsSoundOn);
    }

    public void OnDeactivate()
    {
        ChangeMusic(false);
        ChangeSound(false);
    }

    public void ChangeSound(bool isSound)
    {
        // Switching on starts nothing here: effects and loops check IsSoundOn themselves when they
        // are next asked for.
        if (isSound)
            return;

        StopAllLoopedSounds();
        StopAllPlayingSounds();
    }

    protected override void OnCreate()
    {
        // Music begins silent because SwapToSound fades it up once its clip has loaded.
        SetupAudioSource(_musicSource, VOLUME_MIN, loop: true, filtered: true);
        SetupAudioSource(_soundSource, VOLUME_MAX, loop: false, filtered: true);
        SetupAudioSource(_guiSource, VOLUME_MAX, loop: false, filtered: false);
    }

    protected override void OnStart()
    {
        SetLowPassFilter(false, LOW_PASS_FADE);
        Game.Windows.CurrentScreen.Subscribe(_ => SetLowPassFilter(NeedLowPassFilter, LOW_PASS_FADE)).AddTo(this);
    }

    protected override void OnDestroy()
    {
        _gameSubscriptions.Dispose();
        _musicSource.KillTweens();
        // This also forgets loops still loading, so a clip that arrives later creates no source
        // under a destroyed object.
        StopAllLoopedSounds();
    }

    /// <summary>
    /// A load that yields null is turned into a failure, so that a Catch(Warn) further on logs the
    /// path instead of an empty clip being played.
    /// </summary>
    private static Promise<AudioClip> LoadClip(string path) => AssetsManager.Instance.Loader.LoadAndCache<AudioClip>(path).Map(clip => clip
        ?? throw new NullReferenceException($"Can't load {path}\n1. Does the file exist?\n2. Is it part of the content catalogue?"));

    private static Promise LoadClipToSource(string path, AudioSource source) => LoadClip(path).Then(clip => { source.Clip = clip; });

    private static void Warn(Exception? error) => GameLogger.Warning(error?.Message ?? "A sound failed to load");

    private void SetupAudioSource(AudioSource source, float volume, bool loop, bool filtered)
    {
        source.Volume = volume;
        source.Loop = loop;
        if (!filtered)
            return;

        // The entry in _filters is what lets SetLowPassFilter reach a source; the GUI source gets
        // none and stays clear.
        var filter = _filters[source] = source.GetComponent<LowPassFilter>() ?? source.SceneObject.AddComponent<LowPassFilter>();
        filter.CutoffFrequency = LOW_PASS_DEFAULT;
    }

    private void SetLowPassFilter(bool on, float fadeDuration)
    {
        var target = on ? LOW_PASS_EFFECT : LOW_PASS_DEFAULT;
        if (target == _lowPassFreq)
            return;

        _lowPassFreq = target;
        // The former fade has to end first, or two tweens would write the same cutoffs.
        _lowPassTween?.Kill();
        _lowPassTween = Tween.Sequence().SetLink(this);
        // Inserting at 0 makes the channels fade side by side, each from its present cutoff.
        foreach (var filter in _filters.Values.Where(filter => filter.Exists()))
            _lowPassTween.Insert(0f, Tween.To(() => filter.CutoffFrequency, hertz => filter.CutoffFrequency = hertz, target, fadeDuration));
    }
}
