namespace Borlex.Tutor;

// TODO: the evolve tutorial.
public sealed class EvolveTutor
{
    public const string KEY = "tut_evolve";

    public static bool WasTutor => Game.User?.Settings?.Get<int>(KEY) == 1;
}
