namespace Borlex.Static;

/// <summary>Reads an ability as the record class of its code.</summary>
public sealed class AbilityDeserializeConverter()
    : DiscriminatorConverter<AbstractPlayerAbilityData>(AbilityType.DISCRIMINATOR_FIELD, AbilityType.GetAbilityType);
