using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

// The factors that the player's and the enemies' rules read, worked out afresh at each read.
public sealed partial class PlayerEquipmentAbilities
{
    // The kinds that every hit reads, looked up once.
    private readonly EquipmentAbilityLiveOverSpeed? liveOverSpeed;
    private readonly EquipmentAbilityAttackWhenHpOver? attackWhenHpOver;
    private readonly EquipmentAbilityLowHpDamageGain? lowHpDamage;
    private readonly EquipmentAbilityLowHpCritChanceGain? lowHpCrit;
    private readonly EquipmentAbilityLiveBelowDamage? liveBelowDamage;
    private readonly ItemAbility<EquipmentAbilityNonBossInstantlyKillBelowHP>? killBelowHp;
    private readonly EquipmentAbilityAttackBySpeedDifference? attackBySpeed;
    private readonly ItemAbility<EquipmentAbilityAttackByHp>? attackByHp;
    private readonly EquipmentAbilityAttackByMaxHp? attackByMaxHp;

    /// <summary>The player's share of life, 0 to 1.</summary>
    private float LifeFraction => player.Lifes.Value;

    public float LootHealingPercentage => 1f + LootHealing;

    public float AdditionalHealingPercentage => 1f + AllHealing;

    public float AdditionalSpeedPercentage => 1f + LootSpeed + LiveOverSpeed + RevivalSpeed + GainExpireSpeed + PermanentAddSpeed
        + SpeedByKills + (speedByTime?.AdditiveSpeed ?? 0f) + SpeedByEliteDie + (apexSpeed?.AdditiveSpeed ?? 0f);

    /// <summary>Every read rolls for a critical hit of its own.</summary>
    public float AdditionalAttackPercentage => (1f + RevivalAttack + GainExpireAttack + AttackByKills + (attackByTime?.Value ?? 0f)
        + AttackWhenHpOver + (levelUpDamage?.AdditiveAttackDamage ?? 0f) + AttackDamageLowHP + (invisibility?.Attack ?? 0f)) * CritValue;

    public float AdditionalEliteAttackPercentage => 1f + EliteAttack + AttackByEliteDie;

    public float AdditionalDamagePercentage =>
        MathF.Max(0f, 1f + LiveBelowDamage - (damageByTime?.Value ?? 0f) + AllDamageImmune + (invisibility?.Damage ?? 0f));

    public float AdditionalBulletDamagePercentage => MathF.Max(0f,
        1f + (forEachBullet?.BulletDamageDecrease ?? 0f) + BulletImmune + (projectileImmune?.Damage ?? 0f) + AllDamageImmune);

    public float AdditionalCollisionDamagePercentage => MathF.Max(0f, 1f + CollisionDamageDecrease + AllDamageImmune);

    /// <summary>Added to the vehicle's own cooldown factor.</summary>
    public float AdditionalCooldownPercentage =>
        MathF.Max(0f, 1f - CooldownKills - DecreaseCDElite - DecreaseAllCooldowns - DecreaseAllCooldownsByEliteDie);

    /// <summary>-1 while the full immunity lasts, else 0.</summary>
    public float AllDamageImmune => allDamageImmune?.Damage ?? 0f;

    public bool DeathImmune => berserk is { DeathImmune: true };

    private float LiveOverSpeed =>
        liveOverSpeed is { } speed && LifeFraction > speed.LivesNeedPercentage
            ? speed.Value
            : 0f;

    private float AttackWhenHpOver =>
        attackWhenHpOver is { } attack && LifeFraction > attack.LivesNeedPercentage
            ? attack.Value
            : 0f;

    private float AttackDamageLowHP =>
        lowHpDamage is { } gain ? LowLifeShare(gain.LivesNeedPercentage, gain.EndDamage) : 0f;

    private float CritChanceLowHP =>
        lowHpCrit is { } gain ? LowLifeShare(gain.LivesNeedPercentage, gain.EndChance) : 0f;

    private float LiveBelowDamage =>
        liveBelowDamage is { } cut && LifeFraction <= cut.LivesNeedPercentage
            ? -cut.Value
            : 0f;

    // Without a chance nothing is drawn, so that a level without equipment replays the same.
    private float CritValue => CritChance + CritChanceLowHP is > 0f and var chance && Rng.Value <= chance
        ? Game.Settings.CritKoef * (1f + AdditionalCritKoef)
        : 1f;

    public bool CanBerserkApply([NotNullWhen(true)] out BerserkController? controller)
    {
        controller = berserk;
        return berserk is { CanApply: true };
    }

    public bool HasBerserkShield([NotNullWhen(true)] out BerserkController? controller)
    {
        controller = berserk;
        return berserk is { HasShield: true };
    }

    public bool CanRevive([NotNullWhen(true)] out RevivalItemAbility? revival)
    {
        revival = Revivals.FirstOrDefault();
        return revival != null;
    }

    /// <summary>True makes the damage the largest there is. A boss never dies at once.</summary>
    public bool CanKillInstantly(EnemyType enemyType)
    {
        if (enemyType != EnemyType.Boss)
        {
            if (enemyType == EnemyType.Common && allDamageImmune is { IsActive: true })
                return true;

            if (killBelowHp is { } below && LifeFraction < below.ability.LivesNeedPercentage)
            {
                ShowHint(below);
                return true;
            }
        }

        return InstantlyKillChances.TryGetValue(enemyType, out var chance) && Rng.Value < chance;
    }

    /// <summary>The extra damage factor against a unit; true when it is above 1.</summary>
    public bool HasAdditiveDamage(UnitView unit, out float factor)
    {
        factor = 1f;

        // A unit that stands still has no speed to be outrun by.
        if (attackBySpeed is { } bySpeed && unit.Settings.MoveSpeed > 0f && player.MoveSpeed / unit.Settings.MoveSpeed is > 1f and var ratio)
            factor += ratio * bySpeed.Value;

        if (attackByHp is { } byHp)
        {
            var baseHp = unit.BaseSettings.HP;
            factor += byHp.ability.Value * (baseHp == 0 ? 0 : unit.Settings.HP / baseHp);
            ShowHint(byHp);
        }

        if (attackByMaxHp is { } byMaxHp && unit.Settings.HP == unit.BaseSettings.HP)
            factor += byMaxHp.Value;
        return factor > 1f;
    }

    /// <summary>The shield that swallows the hit now: an elite kill's shield comes before a kill count's.</summary>
    public bool HasDamageResist([NotNullWhen(true)] out PlayerEquipmentAbilityControllerAbstract? controller)
    {
        controller = Controllers.Find(static one => one is EliteShieldPulseController { IsActive: true } or ShieldByKillsController { IsActive: true });
        return controller != null;
    }

    /// <param name="abilityIndex">How many abilities of the type the player had when this one was first taken.</param>
    public bool CanEffectGain(PlayerAbilityType abilityType, int abilityIndex, out float gainPercentage)
    {
        gainPercentage = abilityType == PlayerAbilityType.PASSIVE ? 1f + AllPassiveAbilitiesGain : 1f;
        if (abilityGains.TryGetValue(abilityType, out var slots) && slots.TryGetValue(abilityIndex, out var gain))
            gainPercentage *= gain;
        return gainPercentage != 1f;
    }

    /// <summary>Below a share of life the bonus grows evenly to its whole at no life.</summary>
    private float LowLifeShare(float below, float atZero) =>
        below > 0f && LifeFraction <= below ? atZero * (1f - LifeFraction / below) : 0f;
}
