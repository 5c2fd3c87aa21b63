namespace Borlex.Static;

/// <summary>Common equipment, or the rare super class.</summary>
public enum EquipmentClass
{
    Common = 0,
    Super = 1,
}
