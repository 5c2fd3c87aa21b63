namespace Borlex.Tutor;

// TODO: the period offers tutorial.
public sealed class PeriodOfferrsTutor
{
    public const string KEY = "tut_period_offers";

    public static bool WasTutor => Game.User?.Settings?.Get<int>(KEY) == 1;
}
