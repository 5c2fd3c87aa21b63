namespace Borlex.Static;

/// <summary>The equipment abilities file as read.</summary>
[JsonDictionary(ItemConverterType = typeof(EquipmentAbilityDeserializeConverter))]
public sealed class EquipmentAbilitiesData : OrderedDictionary<int, EquipmentAbility>;
