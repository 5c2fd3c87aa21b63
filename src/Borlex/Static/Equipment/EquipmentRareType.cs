namespace Borlex.Static;

/// <summary>The rarity that a range of ranks shares.</summary>
public enum EquipmentRareType
{
    EQUIPMENT_RARE_NORMAL = 1,
    EQUIPMENT_RARE_GOOD = 2,
    EQUIPMENT_RARE_BETTER = 3,
    EQUIPMENT_RARE_EXCELLENT = 4,
    EQUIPMENT_RARE_EPIC = 5,
    EQUIPMENT_RARE_LEGENDARY = 6,
}
