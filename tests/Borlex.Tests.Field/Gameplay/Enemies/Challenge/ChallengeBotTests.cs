namespace Borlex.Tests.Field;

public sealed class ChallengeBotTests
{
    private const float LOOK_INTERVAL = 5f;

    [Fact]
    public void Bot_fights_the_days_challenge_to_its_end_while_the_floor_falls()
    {
        // Challenges open here. Their enemies are measured against all that the player could have bought by his level,
        // and the bot buys nothing, so the player is kept near the first level.
        using var host = GameHost.InMenu().Reach(level: 2, chapter: 4, levelsEnded: 10);
        var menu = Game.HUD.Content!.MainMenu.GetScreen<MainScreen>()!;
        Assert.True(Game.Checks.IsChallengesAvailable);
        host.Tap(menu.ChallengeButton);
        host.Tap(host.AwaitWindow<ChallengeWindow>().GetComponentInChildren<StartLevelChallengeButton>()!);
        host.RunUntil(() => Game.Instance.PlayfieldView is PlayfieldChallengeView { Stats.StartTime: > 0 });
        var arena = (PlayfieldChallengeView)GameHost.Level;
        var (start, lowest, bossFought) = (arena.FloorController.Radius.Value, int.MaxValue, false);

        var bot = new Bot(host);
        while (!bot.PlayFor(LOOK_INTERVAL))
        {
            if (arena.Exists())
                (lowest, bossFought) = (Math.Min(lowest, arena.FloorController.Radius.Value), bossFought || arena.WavesController.IsBossFight);
        }

        var report = bot.PlayLevel();
        Assert.True(report is { Result: GameResult.WIN or GameResult.LOSE, Errors: [] }, report.ToString());
        Assert.True(lowest < start - 5 && bossFought, $"floor from {start} to {lowest}, boss fought: {bossFought}; {report}");
        Assert.Equal(Game.User.Challenge.CurrentChallenge, arena.Stats.MapId);
    }
}
