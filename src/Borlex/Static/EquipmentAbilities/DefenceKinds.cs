/*
 * Describes the kinds that heal, shield, hide or revive the wearer, by naming the slots of their
 * records. Most of the work lies in choosing a format for each slot: fractions go through Percent,
 * counts and times through Whole or General. Some slots are converted on reading, to an int or to
 * a flag, and the stored float stays unchanged. The getters do no range checks, so a number absent
 * from the JSON reads as 0.
 */
namespace Borlex.Static;

// Healing, shields and second lives.

public sealed class EquipmentAbilityLootHealing : EquipmentAbilityValue2
{
    public float Max => Value2;
}

public sealed class EquipmentAbilityAllDamageImmune : EquipmentAbilityValue2
{
    /// <summary>
    /// Time comes before Defeats here and in the projectile kind, but after it in
    /// EquipmentAbilityBulletDamageImmune; a record copied between them needs its slots reordered.
    /// </summary>
    public float Time => Value;
    public float Defeats => Value2;

    protected internal override string[] DescArguments => [Whole(Time), Whole(Defeats)];
}

public sealed class EquipmentAbilityAllHealing : EquipmentAbilityValue
{
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityBerserk : EquipmentAbilityValue3
{
    public float ActiveTime => Value;
    /// <summary>
    /// A flag stored as a number: 1 is true, while 0, a negative or an absent value is false.
    /// </summary>
    public bool DeathImmune => Value2 > 0;
    public float HealPrc => Value3;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [General(ActiveTime)];
}

/// <summary>
/// Has no numbers of its own, so its text is filled with nothing.
/// </summary>
public sealed class EquipmentAbilityBerserkShield : EquipmentAbility;

public sealed class EquipmentAbilityBulletDamageImmune : EquipmentAbilityValue3
{
    public float Defeats => Value2;
    public float Time => Value3;

    protected internal override string[] DescArguments => [Percent(Value), Whole(Defeats), Whole(Time)];
}

public sealed class EquipmentAbilityAllDamageDecreaseByTime : EquipmentAbilityValue2
{
    public float Time => Value2;

    /// <summary>
    /// The time may be fractional: 0.1 and 0.5 become "10" and "0.5".
    /// </summary>
    protected internal override string[] DescArguments => [Percent(Value), General(Time)];
}

public sealed class EquipmentAbilityHealByKills : EquipmentAbilityValue2
{
    public float Defeats => Value2;

    protected internal override string[] DescArguments => [Percent(Value), Whole(Defeats)];
}

public sealed class EquipmentAbilityHealPerInterval : EquipmentAbilityValue2
{
    public float Interval => Value;
    public float LivesPercentage => Value2;

    public override bool IsLongKeyByType => false;
}

public sealed class EquipmentAbilityHealPerIntervalWhenMoving : EquipmentAbilityValue2
{
    public float Interval => Value;
    public float LivesPercentage => Value2;

    public override bool IsLongKeyByType => false;
}

public sealed class EquipmentAbilityInvisibilityByDamage : EquipmentAbilityValue2
{
    public float ActiveTime => Value;
    public float Cooldown => Value2;

    protected internal override string[] DescArguments => [Whole(ActiveTime), Whole(Cooldown)];
}

public sealed class EquipmentAbilityProjectileImmune : EquipmentAbilityValue2
{
    public float Time => Value;
    public float Defeats => Value2;

    protected internal override string[] DescArguments => [Whole(Time), Whole(Defeats)];
}

public sealed class EquipmentAbilityRevive : EquipmentAbilityValue4
{
    /// <summary>
    /// The cast drops the fraction, so 1.9 counts as 1.
    /// </summary>
    public int Count => (int)Value;
    public float HP => Value2;
    public float Attack => Value3;
    public float Speed => Value4;

    public override bool IsLongKeyByType => false;
    /// <summary>
    /// Count is left out, so the text starts with the health share: 0.5, 0.1 and 0.2 give "50",
    /// "10" and "20".
    /// </summary>
    protected internal override string[] DescArguments => [Percent(HP), Percent(Attack), Percent(Speed)];
}

public sealed class EquipmentAbilityShieldByKills : EquipmentAbilityValue3
{
    public int Count => (int)Value;
    public int Defeats => (int)Value2;
    public float GrantTime => Value3;

    public override bool IsLongKeyByType => false;
    /// <summary>
    /// The two counts were already cut to ints, so 2.9 is shown as "2"; GrantTime is still a float
    /// and 2.9 is rounded to "3".
    /// </summary>
    protected internal override string[] DescArguments => [Whole(Count), Whole(Defeats), Whole(GrantTime)];
}
