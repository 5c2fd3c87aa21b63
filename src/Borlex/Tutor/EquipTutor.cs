namespace Borlex.Tutor;

// TODO: the equipment tutorial.
public sealed class EquipTutor
{
    public const string KEY = "tut_equip";

    public static bool WasTutor => Game.User?.Settings?.Get<int>(KEY) == 1;
}
