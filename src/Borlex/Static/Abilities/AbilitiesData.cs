namespace Borlex.Static;

/// <summary>The abilities file as read.</summary>
[JsonDictionary(ItemConverterType = typeof(AbilityDeserializeConverter))]
public sealed class AbilitiesData : OrderedDictionary<int, AbstractPlayerAbilityData>;
