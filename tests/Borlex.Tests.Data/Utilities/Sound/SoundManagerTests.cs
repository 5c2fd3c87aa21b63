/*
 * Drives the game's SoundManager in the menu or a level and judges it by what the mixer really
 * plays. The constructor lets the menu run first and then subscribes to AudioMixer.Played, so
 * _played holds the file names of clips started since, in order. Tests ask for a sound, let game
 * time pass with Host.Run, and then read _played, the looped sources or the cutoff of the music's
 * filter. Most waits are chosen to fall just before or after a moment when the sound should
 * change.
 */
using System.Reflection;
using Borlex.Harness;

namespace Borlex.Tests.Data;

public sealed class SoundManagerTests : InMenuTest
{
    private const string EFFECT = "ms_grenade_expl";
    private const string LOOP = "trail_water";

    private readonly List<string> _played = [];

    public SoundManagerTests()
    {
        Host.Run(1.5f);
        AudioMixer.Played += clip => _played.Add(Path.GetFileName(clip.Name));
    }

    private static SoundManager Sound => Game.Sound;

    private static List<AudioSource> Loops =>
        Sound.GetComponentsInChildren<AudioSource>().FindAll(source => source.SceneObject.Name == "Sound source");

    private static float Cutoff => Sound._musicSource.SceneObject.RequireComponent<LowPassFilter>().CutoffFrequency;

    [Fact]
    public void Every_named_effect_has_its_clip()
    {
        // Effects are found by reflection, so a new public void method without parameters is
        // covered unless its name starts with "On". ThrowFireballSound takes an argument and has
        // to be called by hand below.
        var effects = typeof(SoundManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 0 && !method.Name.StartsWith("On"))
            .ToList();

        // Often enough to draw every variant.
        for (var round = 0; round < 30; round++)
        {
            effects.ForEach(effect => effect.Invoke(Sound, null));
            Sound.ThrowFireballSound(ultimate: round % 2 == 0);
            Host.Run(0.15f);
        }

        Assert.Contains("ms_rock_dig_out_3", _played);
        Assert.DoesNotContain(Host.Missing, missing => missing.Contains("sound/"));
    }

    [Fact]
    public void An_effect_is_refused_for_a_tenth_of_a_second_or_until_its_last_repeat()
    {
        var length = Assets.Require<AudioClip>(SoundManager.GetSoundUrl(EFFECT)).Length;
        // The calls come at 0, 0.05 and 0.2 s: the second is within a tenth of a second of the
        // first and is refused, so two clips play. The last pause lets the refusal run out before
        // the repeated call.
        foreach (var pause in new[] { 0.05f, 0.15f, 0.15f })
        {
            Sound.PlaySound(EFFECT);
            Host.Run(pause);
        }

        Assert.Equal(2, _played.Count);

        // Three repeats bring the count from 2 to 5. The single call made after one length is
        // refused, so it returns a resolved promise and adds nothing, while the promise of the
        // repeats stays pending until the third has ended.
        var repeated = Sound.PlaySound(EFFECT, repeats: 3);
        Host.Run(length);
        Assert.True(Sound.PlaySound(EFFECT).IsResolved);
        Host.Run(length * 2f - 0.1f);
        Assert.Equal((5, true), (_played.Count, repeated.IsPending));
        Assert.True(Host.Settle(repeated, 0.2f).IsResolved);
    }

    [Fact]
    public void A_missing_clip_is_a_warning_and_its_promise_resolves()
    {
        Assert.True(Host.Settle(Sound.PlaySound("nothing"), 0.5f).IsResolved);
        Assert.Contains(Host.Logs, entry => entry.Type == LogType.Warning && entry.Message.Contains("Can't load sound/sfx/nothing"));
    }

    [Fact]
    public void Music_fades_over_to_a_new_track_and_obeys_its_switch()
    {
        Sound.PlayMusic();
        // The second request replaces the first before either is heard, so the first entry in
        // _played is the boss track.
        Sound.PlayMusic(SoundManager.BOSS_FIGTH_MUSIC);
        Host.Run(0.45f);
        Assert.Empty(_played);
        Host.Run(0.7f);
        Assert.Equal(1f, Sound._musicSource.Volume);

        Game.User.Settings.IsMusic = false;
        // Asked for while music is off, this track never reaches _played; switching music on again
        // starts the menu track instead.
        Sound.PlayMusic(SoundManager.LEVEL_MUSIC);
        Host.Run(1f);
        Assert.False(Sound._musicSource.IsPlaying);

        Game.User.Settings.IsMusic = true;
        Host.Run(1f);
        Assert.Equal([SoundManager.BOSS_FIGTH_MUSIC, SoundManager.MENU_MUSIC], _played);
    }

    [Fact]
    public void Stopping_all_loops_stops_one_that_is_loading_and_leaves_it_playable()
    {
        // The stop comes in the same frame as the request, before the clip has loaded, so a late
        // load must not start the loop.
        Sound.PlayLoopSound(LOOP);
        Sound.StopAllLoopedSounds();
        Host.Run(0.2f);
        Assert.Empty(Loops);

        Sound.PlayLoopSound(LOOP);
        Host.Run(5f);
        Assert.True(Assert.Single(Loops).IsPlaying);

        // Switching sound off ends the loop for good: switching it on again does not bring it
        // back.
        Game.User.Settings.IsSound = false;
        Game.User.Settings.IsSound = true;
        Host.Run(0.2f);
        Assert.Empty(Loops);
    }

    [Theory]
    [InlineData(false, SoundManager.LOW_PASS_DEFAULT)]
    [InlineData(true, SoundManager.LOW_PASS_EFFECT)]
    public void A_window_pauses_loops_and_muffles_only_a_level(bool inLevel, float cutoff)
    {
        if (inLevel)
            Host.Settle(Game.Instance.TryStartMap(1));
        Host.CloseWindows();
        Sound.PlayLoopSound(LOOP);
        Host.Run(1f);
        Assert.Equal(inLevel, _played.Contains(SoundManager.LEVEL_MUSIC));

        InfoWindow.Of(default, "Title", "Text");
        Host.Run(0.4f);
        // The loop is paused in both cases, while the cutoff drops only in a level; closing the
        // window must undo both.
        Assert.Equal((cutoff, false), (Cutoff, Assert.Single(Loops).IsPlaying));

        Host.CloseWindows();
        Assert.Equal((SoundManager.LOW_PASS_DEFAULT, true), (Cutoff, Assert.Single(Loops).IsPlaying));
    }

    [Fact]
    public void A_boss_voice_muffles_the_music_until_it_has_spoken()
    {
        Sound.PlayBossVoiceSound("beast_fight_0");
        Host.Run(0.15f);
        Assert.Equal(SoundManager.LOW_PASS_EFFECT, Cutoff);
        // The voice clip has to end within this wait, or the cutoff would still be the muffled
        // one.
        Host.Run(1.5f);
        Assert.Equal(SoundManager.LOW_PASS_DEFAULT, Cutoff);
    }
}
