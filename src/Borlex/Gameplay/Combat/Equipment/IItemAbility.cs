namespace Borlex.Gameplay;

/// <summary>An ability together with the worn piece that grants it, whose icon and rank its hint shows.</summary>
public interface IItemAbility
{
    StaticEquipmentItem item { get; }
    EquipmentAbility ability { get; }
}
