namespace Borlex.Static;

/// <summary>Reads an equipment ability as the class of its kind.</summary>
public sealed class EquipmentAbilityDeserializeConverter()
    : DiscriminatorConverter<EquipmentAbility>(EquipmentAbilityClassType.DISCRIMINATOR_FIELD, EquipmentAbilityClassType.GetAbilityType);
