/*
 * Fills in ButtonTutor's steps so that the patrol button opens the window and a hand then points
 * at its claim button.
 */
namespace Borlex.Tutor;

/// <summary>Has the player claim the patrol's first loot.</summary>
public sealed class PatrolTutor() : ButtonTutor<PatrolWindow>(KEY, TutorFeature.PATROL)
{
    public const string KEY = "tut_patrol";

    public static bool IsTutorNeed => IsUnseen(KEY) && Game.Checks.IsPatrolAvailable;

    protected override Component ButtonOf(MainScreen screen) => screen.PatrolButton;

    protected override PatrolWindow? OpenWindow() => PatrolWindow.Of(forFreeAvailable: false);

    /// <summary>
    /// Must agree with PointInWindow below, which shows a hand inside the window.
    /// </summary>
    protected override bool PointsInWindow => true;

    protected override Promise PointInWindow(PatrolWindow window) => ShowHandOnButton(window.ButtonClaim, FROM_LEFT);
}
