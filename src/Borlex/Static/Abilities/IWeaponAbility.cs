namespace Borlex.Static;

/// <summary>An ability that is the attack of a weapon family.</summary>
public interface IWeaponAbility
{
    StaticEquipmentItem? BaseItem { get; }
}
