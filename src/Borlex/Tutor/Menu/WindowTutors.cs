/*
 * Announces a newly opened feature in its own window and then opens that feature's window for the
 * player. A subclass hands its save key, lock key, feature and opener to the shared base, which
 * turns them into the steps that MenuTutor runs, while its static IsTutorNeed tells
 * TutorController whether it is due.
 */
namespace Borlex.Tutor;

/// <summary>Introduces a feature by opening its window for the player.</summary>
public abstract class WindowTutor(string keyToSave, string lockKey, TutorFeature feature, Func<AbstractWindow?> open) : MenuTutor(keyToSave)
{
    /// <summary>
    /// ShowFeatureWindow settles only when the announcement closes, so the two windows never
    /// overlap; if no announcement opens, it rejects and the feature's window is skipped.
    /// </summary>
    protected override Func<Promise?>[] Steps => [GoToMainScreen, () => ShowFeatureWindow(feature), () => ShowWindow(lockKey, open)];
}

public sealed class TasksAndAchievementsTutor()
    : WindowTutor(KEY, LOCK, TutorFeature.TASKS_AND_ACHIEVEMENTS, () => TasksAndAchievementsWindow.Of())
{
    /// <summary>
    /// KEY is the save key that TutorController also searches by; LOCK only names the hold on the
    /// player's input.
    /// </summary>
    public const string KEY = "tut_tasks", LOCK = "tut_tasks_lock";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsTasksAndAchievementsAvailable;
}

public sealed class DailyRewardsTutor() : WindowTutor(KEY, LOCK, TutorFeature.DAILY_REWARDS, () => DailyRewardWindow.Of())
{
    public const string KEY = "tut_daily_rwrds", LOCK = "tut_daily_rwrds_lock";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsDailyRewardsAvailable;
}

public sealed class PeriodOfferrsTutor() : WindowTutor(KEY, LOCK, TutorFeature.PERIOD_OFFERS, () => PeriodOffersWindow.Of())
{
    public const string KEY = "tut_period_offers", LOCK = "tut_period_offers_lock";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsPeriodOffersAvailable;

    public static bool WasTutor => IsDone(KEY);
}

public sealed class BattlePassTutor() : WindowTutor(KEY, LOCK, TutorFeature.BATTLE_PASS, () => PassesWindow.Of())
{
    public const string KEY = "tut_battle_pass", LOCK = "tut_battle_pass_lock";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsBattlePassesAvailable;
}
