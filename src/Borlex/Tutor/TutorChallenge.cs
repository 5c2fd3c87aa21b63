namespace Borlex.Tutor;

// TODO: the challenge tutorial.
public sealed class TutorChallenge
{
    public const string KEY = "tut_challenge";

    public static bool WasTutor => Game.User?.Settings?.Get<int>(KEY) == 1;
}
