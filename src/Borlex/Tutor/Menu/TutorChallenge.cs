namespace Borlex.Tutor;

/// <summary>Shows the way to the challenges.</summary>
public sealed class TutorChallenge() : ButtonTutor<ChallengeWindow>(KEY, TutorFeature.CHALLENGE)
{
    public const string KEY = "tut_challenge";

    public static bool IsTutorNeed => IsUnfinished(KEY) && Game.Checks.IsChallengesAvailable;

    public static bool WasTutor => IsDone(KEY);

    /// <summary>A step that the tutorial does not take at present.</summary>
    public Promise ShowHandOnClaimButton(PatrolWindow window) => ShowHandOnButton(window.ButtonClaim, FROM_ABOVE);

    protected override Component ButtonOf(MainScreen screen) => screen.ChallengeButton;

    protected override ChallengeWindow? OpenWindow() => ChallengeWindow.Of();
}
