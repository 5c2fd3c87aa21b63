/*
 * Describes the kinds that change move speed, cooldowns or the strength of passives. Speed needs
 * the most care, since its numbers are shown in different units: a percentage in one kind, points
 * in others, where SPEED_POINTS turns 0.5 into 5. As elsewhere, the format chosen in DescArguments
 * affects the text alone and leaves the stored numbers as they are.
 */
namespace Borlex.Static;

// Move speed, cooldowns and stronger passives.

public sealed class EquipmentAbilityLootSpeed : EquipmentAbilityValue2
{
    public float Max => Value2;
}

public sealed class EquipmentAbilityAllPassiveEffectGain : EquipmentAbilityValue
{
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityApexSpeed : EquipmentAbilityValue3
{
    public int Defeats => (int)Value2;
    public float Max => Value3;

    /// <summary>
    /// General on the scaled value keeps a fraction that Percent would round away: 0.025 gives
    /// "2.5". Max is a plain number here, while EquipmentAbilityCDByKills treats its own as a
    /// fraction.
    /// </summary>
    protected internal override string[] DescArguments => [General(Value * PERCENT), Whole(Defeats), Whole(Max)];
}

public sealed class EquipmentAbilityCDByKills : EquipmentAbilityValue3
{
    public float Defeats => Value2;
    public float Max => Value3;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [Percent(Value), Whole(Defeats), Percent(Max)];
}

public sealed class EquipmentAbilityAllCooldownDecrease : EquipmentAbilityValue
{
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityDecreaseCDElite : EquipmentAbilityValue
{
    public override bool IsLongKeyByType => false;
    /// <summary>
    /// Value is not passed, so a record's text has to state the amount itself.
    /// </summary>
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilityEliteGainAll : EquipmentAbilityValue4
{
    public float DamageK => Value;
    public float Speed => Value2;
    public float DecAllCooldowns => Value3;
    public float ActiveTime => Value4;

    /// <summary>
    /// Speed and DecAllCooldowns are left out of the text, though the record carries them.
    /// </summary>
    protected internal override string[] DescArguments => [Percent(DamageK), Whole(ActiveTime)];
}

public sealed class EquipmentAbilityGainInspireSpeed : EquipmentAbilityValue;

public sealed class EquipmentAbilityLiveOverSpeed : EquipmentAbilityValue2
{
    public float LivesNeedPercentage => Value2;
}

public sealed class EquipmentAbilityPassiveEffectGain : EquipmentAbilityValue2
{
    /// <summary>
    /// Records number effects from 1 and the code from 0, so 3 gives 2. The cast comes first, and
    /// an absent value2 gives -1.
    /// </summary>
    public int EffectId => (int)Value2 - 1;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityGainSpeedByKills : EquipmentAbilityValue3
{
    public float Defeats => Value2;
    public float Time => Value3;

    protected internal override string[] DescArguments => [Percent(Value), Whole(Defeats), Whole(Time)];
}

public sealed class EquipmentAbilitySpeedByTime : EquipmentAbilityValue3
{
    public float Cooldown => Value2;
    public float ActiveTime => Value3;

    public override bool IsLongKeyByType => false;
    /// <summary>
    /// Speed in points with its fraction kept: 0.25 gives "2.5".
    /// </summary>
    protected internal override string[] DescArguments => [General(Value * SPEED_POINTS), Whole(Cooldown), Whole(ActiveTime)];
}

public sealed class EquipmentAbilityPermanentSpeedIncrease : EquipmentAbilityValue
{
    /// <summary>
    /// Rounded to whole points, unlike the timed kind: 0.5 gives "5".
    /// </summary>
    protected internal override string[] DescArguments => [Whole(Value * SPEED_POINTS)];
}
