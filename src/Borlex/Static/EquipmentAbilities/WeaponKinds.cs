/*
 * Describes the kinds that alter the main weapon. Those with a single number mostly inherit its
 * whole-number format, while the larger ones name their slots.
 */
namespace Borlex.Static;

// The kinds that change the main weapon.

public sealed class EquipmentAbilityFrontAttackX : EquipmentAbilityValue;

public sealed class EquipmentAbilityForEachBulletDamage : EquipmentAbilityValue4
{
    public float StartDamage => Value2;
    /// <summary>
    /// Fixed at 0 and not read from the record, so the text's third number is always "0".
    /// </summary>
    public float EndDamage => 0;
    public float PushForce => Value3;
    public float Size => Value4;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [Percent(Value), Percent(StartDamage), Whole(EndDamage)];
}

public sealed class EquipmentAbilityKunaiDamage : EquipmentAbilityValue
{
    /// <summary>
    /// A fraction, so 0.3 is passed as "30"; EquipmentAbilityKunaiLevel passes its number unscaled.
    /// </summary>
    protected internal override string[] DescArguments => [Percent(Value)];
}

public sealed class EquipmentAbilityKunaiLevel : EquipmentAbilityValue;

public sealed class EquipmentAbilityKunaiSplit : EquipmentAbilityValue2
{
    public float Probability => Value;
    public float Angle => Value2;
}

public sealed class EquipmentAbilityShotgunExtend : EquipmentAbilityValue;

public sealed class EquipmentAbilityShotgunPierce : EquipmentAbilityValue;

public sealed class EquipmentAbilitySwordAround : EquipmentAbilityValue;

public sealed class EquipmentAbilitySwordZone : EquipmentAbilityValue4
{
    /// <summary>
    /// The cast drops any fraction: 3.7 gives 3.
    /// </summary>
    public int AttacksCount => (int)Value;
    public float DamageK => Value2;
    public float Size => Value3;
    public float ActiveTime => Value4;
}
