namespace Borlex.Tests.UI;

/// <summary>A new player's first timed offer, as the server starts it: after the first chapter, and a while after the registration.</summary>
public sealed class FirstOfferTests
{
    /// <param name="restarts">The start window comes with the next start of the game, or else at the end of the next level.</param>
    /// <param name="tutorials">The tutorials that the new chapter opens run first, and leave the player on another page.</param>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Start_window_of_the_first_offer_leads_on_to_the_offer_s_window(bool restarts, bool tutorials)
    {
        using var host = GameHost.InMenu();
        host.Reach(level: 3, chapter: 1, levelsEnded: 2);
        host.Skip(TimeSpan.FromHours(1));
        host.ShowsTutorials = tutorials;
        var level = host.StartLevel(1);
        level.Stats.Result = GameResult.WIN;
        Game.Instance.EndGame();
        host.Run(3f);
        host.CloseWindows();
        host.RunUntil(() => Game.User.Offers.All.Count > 0, maxSeconds: 60f);
        if (restarts)
        {
            host.Restart().AwaitStart();
        }
        else
        {
            var next = host.StartLevel(2);
            next.Stats.TimePast = 60;
            next.Stats.OnLose(null);
            Game.Instance.EndGame();
        }

        var start = AwaitStartWindow(host);
        host.Tap(start._button);
        host.Run(3f);

        Assert.IsType<LoginMarathonOfferWindow>(Game.Windows.CurrentScreen.CurrentValue);
        host.AssertClean();
    }

    /// <summary>Answers what comes before it as a player would: taps each tutorial's overlay, closes each window, goes back to the main page.</summary>
    private static OfferStartWindow AwaitStartWindow(GameHost host)
    {
        const int FRAMES_TO_LOOK = 45;
        var frames = 0;
        var menu = Game.HUD.Content!.MainMenu;
        host.RunUntil(
            () =>
            {
                if (Game.Windows.CurrentScreen.CurrentValue is OfferStartWindow { IsOpening: false })
                    return true;

                if (++frames % FRAMES_TO_LOOK != 0)
                    return false;

                if (GameHost.TutorOverlay is { } overlay)
                    host.Tap(overlay);
                else if (Game.Windows.CurrentScreen.CurrentValue is { IsOpening: false, IsClosing: false })
                    host.Press(Key.Escape);
                else if (Game.Windows.OpenedWindowsCount == 0 && menu.CurrentScreen is not MainScreen)
                    host.Tap(menu.GetTab<MainScreen>()!);
                return false;
            },
            maxSeconds: 120f);
        return Game.Windows.GetOpenWindow<OfferStartWindow>()!;
    }
}
