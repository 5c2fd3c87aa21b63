using Borlex.DesignData;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    private static readonly string[] TutorialKeys =
    [
        HowToMoveTutor.KEY, EvolveTutor.KEY, ShopTutor.KEY, EquipTutor.KEY, PatrolTutor.KEY, TasksAndAchievementsTutor.KEY,
        DailyRewardsTutor.KEY, PeriodOfferrsTutor.KEY, BattlePassTutor.KEY, DailyShopTutor.KEY, QuickEarningTutor.KEY, TutorChallenge.KEY,
        .. Enumerable.Range(1, Chapters.Count + 1).Select(chapter => NewAbilitiesTutor.KEY + chapter),
    ];

    /// <summary>Off, the player counts as having seen every tutorial; that is not saved.</summary>
    public bool ShowsTutorials { get; set; }

    /// <summary>The shade with its arrow, while a tutorial points at something.</summary>
    public static UniversalTutorScreen? TutorOverlay => UniversalTutorScreen.Current;

    /// <summary>
    /// Does what the tutorials wait for: taps each overlay, closes each window and comes back to the main page, after a moment to
    /// look at it.
    /// </summary>
    public void FollowTutorials(Func<bool> until)
    {
        const int FRAMES_TO_LOOK = 45;
        var frames = 0;
        RunUntil(
            () =>
            {
                if (until())
                    return true;

                if (++frames % FRAMES_TO_LOOK == 0 && TutorOverlay is { } overlay)
                    Tap(overlay);
                else if (frames % FRAMES_TO_LOOK == 0 && Game.Windows.CurrentScreen.CurrentValue is { IsOpening: false, IsClosing: false })
                    Press(Key.Escape);
                else if (frames % FRAMES_TO_LOOK == 0)
                    GoBackToWaitingTutorial();
                return false;
            },
            maxSeconds: 120f);
    }

    /// <summary>Taps the main page's tab, as a player does, where a tutorial waits for it and nothing else is open.</summary>
    public void GoBackToWaitingTutorial()
    {
        if (Game.TutorController?.GetFirstActiveTutor is MenuTutor { WaitsForMainScreen: true } && Game.Windows.OpenedWindowsCount == 0
            && Game.HUD.Content?.MainMenu is { CurrentScreen: not MainScreen } menu)
            Tap(menu.GetTab<MainScreen>()!);
    }

    /// <summary>Has a veteran meet every open feature's tutorial from the next start, as a player who has been shown none.</summary>
    public GameHost AsPupil()
    {
        Skip(TimeSpan.FromHours(3));
        ShowsTutorials = true;
        Restart().AwaitStart().RunUntil(() => Game.TutorController!.IsAnyTutorActive);
        return this;
    }

    /// <summary>Follows the tutorials until one of them puts up its overlay of the given number, counted from 1, and leaves it up.</summary>
    public UniversalTutorScreen FollowTutorialsTo(Type tutor, int overlay)
    {
        var (seen, last) = (0, (UniversalTutorScreen?)null);
        FollowTutorials(until: () =>
        {
            if (TutorOverlay is { } current && current != last && tutor.IsInstanceOfType(Game.TutorController!.GetFirstActiveTutor))
                (seen, last) = (seen + 1, current);
            return seen == overlay;
        });
        return last!;
    }

    private void HoldBackTutorials() => Observable.EveryUpdate().Subscribe(_ =>
    {
        if (ShowsTutorials || Game.User?.Settings is not { } settings || settings.Contains(TutorialKeys[^1]))
            return;

        foreach (var key in TutorialKeys)
            settings.Set(key, 1, needSave: false);
    });
}
