namespace Borlex.Static;

/// <summary>The element of an attack or of a resistance.</summary>
public enum EquipmentAbilityType
{
    UNDEFINED = 0,
    COLD = 1,
    ELECTRO = 2,
    RADIATION = 3,
    FIRE = 4,
    DISEASE = 5,
    SLOW = 6,
    BLOCK = 7,
}
