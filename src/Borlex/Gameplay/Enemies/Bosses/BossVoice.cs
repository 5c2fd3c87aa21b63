/*
 * Hooks a boss's lines to its life and to the player's death, all set up by one call to Start.
 * Each line passes through Say, which drops null and empty ones, so a caller passes null to stay
 * silent.
 */
namespace Borlex.Gameplay;

/// <summary>What a boss says: when it comes out, as it is worn down, and when either side falls.</summary>
internal static class BossVoice
{
    public static void Start(Component controller, UnitView player, UnitView boss)
    {
        var (settings, life) = (boss.Settings, boss.DiePromise);
        player.DiePromise.Then(() => Say(boss.Exists() && life.IsPending ? settings.LooseSound : null));
        if (!string.IsNullOrEmpty(settings.VoiceSound))
            Utils.WaitWhileIsPlaying(Game.Settings.EnemySpawnVoiceDelay).Then(() => Say(controller.Exists() ? settings.VoiceSound : null));
        if (settings.FightSounds is { Length: > 0 } lines)
            SayAtThresholds(boss, lines);
        life.Then(() => Say(settings.WinSound));
    }

    private static void SayAtThresholds(UnitView boss, string[] lines)
    {
        var life = boss.Lifes;
        var before = life.Value;
        life.Life.Subscribe(_ =>
        {
            foreach (var threshold in Game.Settings.EnemyFightVoiceThrs)
            {
                // Only a drop across the threshold speaks: for 50, going from 60 to 40 does, from
                // 40 to 30 does not. Crossing two at once says two lines.
                if (life.Value < threshold && threshold <= before)
                    Say(lines.RandomElement());
            }

            before = life.Value;
        }).AddTo(boss);
    }

    private static void Say(string? line)
    {
        if (!string.IsNullOrEmpty(line))
            Game.Sound.PlayBossVoiceSound(line);
    }
}
