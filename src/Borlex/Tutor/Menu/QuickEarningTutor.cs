/*
 * Runs ButtonTutor's steps through the same button and window as PatrolTutor, but opens the window
 * with forFreeAvailable true and points at ButtonFreeQE.
 */
namespace Borlex.Tutor;

/// <summary>Gives the player one round of quick earnings for nothing.</summary>
public sealed class QuickEarningTutor() : ButtonTutor<PatrolWindow>(KEY, TutorFeature.QUICK_EARNINGS)
{
    public const string KEY = "tut_quick_earning";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsQuickEarningsAvailable;

    protected override Component ButtonOf(MainScreen screen) => screen.PatrolButton;

    protected override PatrolWindow? OpenWindow() => PatrolWindow.Of(forFreeAvailable: true);

    /// <summary>
    /// True because PointInWindow below adds a step inside the window.
    /// </summary>
    protected override bool PointsInWindow => true;

    protected override Promise PointInWindow(PatrolWindow window) => ShowHandOnButton(window.ButtonFreeQE, FROM_LEFT);
}
