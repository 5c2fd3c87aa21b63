/*
 * Pairs an ability with its worn item, exposing it typed or as plain EquipmentAbility.
 */
namespace Borlex.Gameplay;

public class ItemAbility<T>(StaticEquipmentItem item, T ability) : IItemAbility
    where T : EquipmentAbility
{
    public StaticEquipmentItem item { get; } = item;
    public T ability { get; } = ability;

    EquipmentAbility IItemAbility.ability => ability;
}
