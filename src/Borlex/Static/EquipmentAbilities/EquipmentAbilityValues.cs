namespace Borlex.Static;

/// <summary>A kind with one plain number.</summary>
public class EquipmentAbilityValue : EquipmentAbility
{
    [JsonProperty("value")] public float Value { get; init; }

    protected internal override string[] DescArguments => [Whole(Value)];

    public virtual string GetValueStr(float value) => General(value);
}

/// <summary>A kind with two numbers.</summary>
public class EquipmentAbilityValue2 : EquipmentAbilityValue
{
    [JsonProperty("value2")] public float Value2 { get; init; }

    protected internal override string[] DescArguments => [Percent(Value), Percent(Value2)];
}

/// <summary>A kind with three numbers.</summary>
public class EquipmentAbilityValue3 : EquipmentAbilityValue2
{
    [JsonProperty("value3")] public float Value3 { get; init; }

    protected internal override string[] DescArguments => [.. base.DescArguments, Percent(Value3)];
}

/// <summary>A kind with four numbers.</summary>
public class EquipmentAbilityValue4 : EquipmentAbilityValue3
{
    [JsonProperty("value4")] public float Value4 { get; init; }

    protected internal override string[] DescArguments => [.. base.DescArguments, Percent(Value4)];
}

/// <summary>A kind with one fraction: 0.1 is 10 %.</summary>
public class EquipmentAbilityPercentValue : EquipmentAbility
{
    [JsonProperty("value")] public float Value { get; init; }

    protected internal override string[] DescArguments => [Percent(Value)];

    public virtual string GetValueStr(float value) => Percent(value) + "%";
}

/// <summary>A resistance or the block perk; the values of all worn perks of a kind add up.</summary>
public class EquipmentAbilityPerk : EquipmentAbilityPercentValue;
