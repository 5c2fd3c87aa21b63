/*
 * Describes the kinds that raise damage or critical hits; it holds their numbers and computes no
 * damage. A kind picks its base class by how many numbers its record has, then names the slots. A
 * kind that does not override DescArguments inherits them: one whole number for a single value,
 * percentages for two or more. An override is needed when a slot is a time or a count, or should
 * stay out of the text.
 */
namespace Borlex.Static;

// More damage and critical hits.

public sealed class EquipmentAbilityAttackByHp : EquipmentAbilityValue;

public sealed class EquipmentAbilityAttackByKills : EquipmentAbilityValue3
{
    public float Defeats => Value2;
    public float Max => Value3;

    /// <summary>
    /// Mixes formats by slot: 0.01, 10 and 0.2 become "1", "10" and "20". The order must match the
    /// order in which the localized text takes them.
    /// </summary>
    protected internal override string[] DescArguments => [Percent(Value), Whole(Defeats), Percent(Max)];
}

public sealed class EquipmentAbilityAttackByMaxHp : EquipmentAbilityValue;

/// <summary>
/// Inherits the whole-number format, so a value of 15 is passed as "15" and not multiplied by 100.
/// </summary>
public sealed class EquipmentAbilityAttackBySpeedDifference : EquipmentAbilityValue;

public sealed class EquipmentAbilityAttackWhenHpOver : EquipmentAbilityValue2
{
    public float LivesNeedPercentage => Value2;
}

public sealed class EquipmentAbilityCritChance : EquipmentAbilityValue2
{
    /// <summary>
    /// Value2 is read from the record but does not reach the text.
    /// </summary>
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityCritIncrease : EquipmentAbilityValue2
{
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityCritRange : EquipmentAbilityValue2
{
    public float Chance => Value;
    public float Damage => Value2;
}

public sealed class EquipmentAbilityEliteAttack : EquipmentAbilityValue
{
    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityAttackIncreaseByTime : EquipmentAbilityValue2
{
    public float Time => Value2;

    /// <summary>
    /// General keeps a fractional time, so 2.5 stays "2.5"; Whole would round it.
    /// </summary>
    protected internal override string[] DescArguments => [Percent(Value), General(Time)];
}

public sealed class EquipmentAbilityGainInspireAttack : EquipmentAbilityValue
{
    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityInvisibilityAttack : EquipmentAbilityValue2
{
    public float ActiveTime => Value2;

    protected internal override string[] DescArguments => [Percent(Value), Whole(ActiveTime)];
}

public sealed class EquipmentAbilityLevelUpDamage : EquipmentAbilityValue2
{
    public float Time => Value2;

    protected internal override string[] DescArguments => [Percent(Value), Whole(Time)];
}

public sealed class EquipmentAbilityLiveBelowDamage : EquipmentAbilityValue2
{
    public float LivesNeedPercentage => Value2;
}

public sealed class EquipmentAbilityLowHpCritChanceGain : EquipmentAbilityValue2
{
    /// <summary>
    /// The health threshold is in the first slot here, while EquipmentAbilityLiveBelowDamage keeps
    /// it in the second. Swapping them in a record would exchange threshold and bonus.
    /// </summary>
    public float LivesNeedPercentage => Value;
    public float EndChance => Value2;
}

public sealed class EquipmentAbilityLowHpDamageGain : EquipmentAbilityValue2
{
    public float LivesNeedPercentage => Value;
    public float EndDamage => Value2;
}

public sealed class EquipmentAbilityNonBossInstakill : EquipmentAbilityValue
{
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityNonBossInstantlyKillBelowHP : EquipmentAbilityValue
{
    /// <summary>
    /// Another name for Value: the single number is the threshold itself, with no separate chance.
    /// </summary>
    public float LivesNeedPercentage => Value;

    protected internal override string[] DescArguments => [Percent(LivesNeedPercentage)];
}
