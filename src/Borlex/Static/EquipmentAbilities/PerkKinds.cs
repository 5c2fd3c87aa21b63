/*
 * Gives each resistance and plain bonus a class of its own; number and formatting come from
 * EquipmentAbilityPercentValue, and the EquipmentAbilityPerk subclasses mark the values that add
 * up.
 */
namespace Borlex.Static;

// Resistances, and the plain bonuses to attack and health.

public sealed class EquipmentAbilityAttack : EquipmentAbilityPercentValue;

public sealed class EquipmentAbilityBlockCrush : EquipmentAbilityPerk
{
    /// <summary>
    /// Shows a plain amount taken off: 0.5 gives "-0.5", where the inherited method gives "50%".
    /// </summary>
    public override string GetValueStr(float value) => "-" + General(value);
}

public sealed class EquipmentAbilityColdResist : EquipmentAbilityPerk;

public sealed class EquipmentAbilityDiseaseResist : EquipmentAbilityPerk;

public sealed class EquipmentAbilityElectroResist : EquipmentAbilityPerk;

public sealed class EquipmentAbilityFireResist : EquipmentAbilityPerk;

public sealed class EquipmentAbilityHP : EquipmentAbilityPercentValue;

public sealed class EquipmentAbilityRadiationResist : EquipmentAbilityPerk;

public sealed class EquipmentAbilitySlowResist : EquipmentAbilityPerk;
