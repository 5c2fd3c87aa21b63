namespace Borlex.UI;

// TODO: the equipment page.
public sealed class EquipmentScreen : AbstractScreen
{
    public override string Name => "equipment";

    public override bool IsAvailable => Game.Checks.IsEquipmentAvailable;
}
