/*
 * Names the numbered slots of the pulse, aura and zone records, so that code can read Size or
 * Interval instead of Value2. Each named number returns an inherited slot that the JSON reader
 * fills, and the same slot means different things in different kinds. Where IsLongKeyByType is
 * false, GetKey builds the long key from ModelId, so the text belongs to the record and not to the
 * type.
 */
namespace Borlex.Static;

// Pulses, auras and zones.

public sealed class EquipmentAbilityDamageRing : EquipmentAbilityValue3
{
    public float DamageK => Value;
    public float Size => Value2;
    public float PushForce => Value3;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}

/// <summary>
/// Keeps the inherited key rule, so all records of this type share one long text.
/// </summary>
public sealed class EquipmentAbilityEliteKillShieldPulse : EquipmentAbilityValue3
{
    public float DamageK => Value;
    public float Size => Value2;
    public float PushForce => Value3;
}

public sealed class EquipmentAbilityFireTrail : EquipmentAbilityValue4
{
    public float DamageK => Value;
    public float Interval => Value2;
    public float ActiveTime => Value3;
    public float Speed => Value4;

    public override bool IsLongKeyByType => false;
    /// <summary>
    /// Empty on purpose of the override: without it the four inherited percentages would be passed
    /// to the text.
    /// </summary>
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilityHealingPulse : EquipmentAbilityValue3
{
    public float DamageK => Value;
    public float Size => Value2;
    public float PushForce => Value3;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilityHitPulse : EquipmentAbilityValue4
{
    public float DamageK => Value;
    public float Size => Value2;
    public float Cooldown => Value3;
    /// <summary>
    /// Sits in the fourth slot, because the third holds the cooldown; the three-number pulses keep
    /// it in the third.
    /// </summary>
    public float PushForce => Value4;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilityKillExplosion : EquipmentAbilityValue2
{
    public float DamageK => Value;
    public float Size => Value2;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilityKillZone : EquipmentAbilityValue3
{
    public float Count => Value;
    public float Size => Value2;
    public float LifeTime => Value3;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilityMovingZone : EquipmentAbilityValue3
{
    /// <summary>
    /// The size comes first here, while the kill zone has its count there and its size second.
    /// </summary>
    public float Size => Value;
    public float Cooldown => Value2;
    public float LifeTime => Value3;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}

public sealed class EquipmentAbilitySanguineAura : EquipmentAbilityValue3
{
    public float AttackHP => Value;
    public float Interval => Value2;
    public float Size => Value3;

    /// <summary>
    /// A fraction and a plain number: 0.05 and 1.5 are passed as "5" and "1.5". Size is left out.
    /// </summary>
    protected internal override string[] DescArguments => [Percent(AttackHP), General(Interval)];
}

public sealed class EquipmentAbilitySlowField : EquipmentAbilityValue2
{
    public float SpeedFactor => Value;
    public float Radius => Value2;

    public override bool IsLongKeyByType => false;
    protected internal override string[] DescArguments => [];
}
