namespace Borlex.Harness;

public sealed partial class GameHost
{
    private const int CHAPTERS = 10;

    private static readonly string[] TutorialKeys =
    [
        HowToMoveTutor.KEY, EvolveTutor.KEY, ShopTutor.KEY, EquipTutor.KEY, PatrolTutor.KEY, TasksAndAchievementsTutor.KEY,
        DailyRewardsTutor.KEY, PeriodOfferrsTutor.KEY, BattlePassTutor.KEY, DailyShopTutor.KEY, QuickEarningTutor.KEY, TutorChallenge.KEY,
        .. Enumerable.Range(1, CHAPTERS + 1).Select(chapter => NewAbilitiesTutor.KEY + chapter),
    ];

    /// <summary>Off, the player counts as having seen every tutorial; that is not saved.</summary>
    public bool ShowsTutorials { get; set; }

    /// <summary>The shade with its arrow, while a tutorial points at something.</summary>
    public static UniversalTutorScreen? TutorOverlay => Game.HUD.HudTopLayerNotSafe.GetComponentInChildren<UniversalTutorScreen>();

    private void HoldBackTutorials() => Observable.EveryUpdate().Subscribe(_ =>
    {
        if (ShowsTutorials || Game.User?.Settings is not { } settings || settings.Contains(TutorialKeys[^1]))
            return;

        foreach (var key in TutorialKeys)
            settings.Set(key, 1, needSave: false);
    });
}
