namespace Borlex.Utilities;

public sealed partial class SoundManager
{
    public const string MENU_MUSIC = "ms_music_lobby";
    public const string LEVEL_MUSIC = "ms_level_music";
    public const string BOSS_FIGTH_MUSIC = "ms_boss_music";

    /// <summary>Seconds of a fade over the whole range of volume.</summary>
    public const float FadeDuration = 0.5f;

    private Promise? _musicPromise;
    private string _currentMusic = "";
    private float _musicVolumeLimit = VOLUME_MAX;

    public static string GetMusicUrl(string name) => "sound/music/" + name;

    /// <summary>Fades over to a track; without a name, to the one that suits the game's state.</summary>
    public void PlayMusic(string? name = null)
    {
        name ??= GetMusicName();
        if (!IsMusicOn || name == _currentMusic)
            return;

        _currentMusic = name;
        GameLogger.Debug("Play music " + GetMusicUrl(name));
        _musicPromise = SwapToSound(name, _musicVolumeLimit);
    }

    public void StopMusic(bool doItInstantly = false)
    {
        if (!_musicSource.Exists())
            return;

        if (!doItInstantly)
        {
            FadeVolumeTo(VOLUME_MIN).Then(() => StopMusic(true));
            return;
        }

        _musicSource.Volume = VOLUME_MIN;
        _musicSource.Stop();
        _musicSource.KillTweens();
        _currentMusic = "";
    }

    /// <param name="duration">Seconds that a fade over the whole range would take.</param>
    public void SetMusicVolume(float volume, float duration = FadeDuration)
    {
        if (!_musicSource.Exists())
            return;

        _musicVolumeLimit = volume;
        if (_musicPromise != null)
            _musicPromise.Then(() => FadeVolumeTo(volume, duration));
        else
            _musicPromise = FadeVolumeTo(volume, duration);
    }

    public void ResetMusicVolume(float duration = FadeDuration) => SetMusicVolume(_musicVolumeLimit, duration);

    public void ChangeMusic(bool isMusic)
    {
        if (isMusic)
            PlayMusic();
        else
            StopMusic(true);
    }

    private static string GetMusicName() => Game.IsInGame ? LEVEL_MUSIC : MENU_MUSIC;

    private Promise SwapToSound(string name, float volume)
    {
        _musicSource.KillTweens();
        return FadeVolumeTo(VOLUME_MIN)
            .Then(() => LoadClipToSource(GetMusicUrl(name), _musicSource))
            .Then(() =>
            {
                // The music may have been switched off or changed while the clip was loading.
                if (name != _currentMusic)
                    return Promise.Resolved();

                _musicSource.Play();
                return FadeVolumeTo(volume);
            })
            .Catch(Warn);
    }

    /// <summary>Stays pending when the fade is killed, so that the change it belongs to goes no further.</summary>
    private Promise FadeVolumeTo(float volume, float fullRangeDuration = FadeDuration)
    {
        var promise = new Promise();
        var duration = fullRangeDuration * MathF.Abs(_musicSource.Volume - volume);
        Tween.To(() => _musicSource.Volume, value => _musicSource.Volume = value, volume, duration)
            .SetTarget(_musicSource)
            .OnComplete(promise.Resolve);
        return promise;
    }
}
