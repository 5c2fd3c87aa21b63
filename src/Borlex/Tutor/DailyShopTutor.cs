namespace Borlex.Tutor;

// TODO: the daily shop tutorial.
public sealed class DailyShopTutor
{
    public const string KEY = "tut_daily_shop";

    public static bool WasTutor => Game.User?.Settings?.Get<int>(KEY) == 1;
}
