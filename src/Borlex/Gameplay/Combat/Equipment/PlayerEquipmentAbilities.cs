using System.Diagnostics.CodeAnalysis;

namespace Borlex.Gameplay;

// TODO: the run effects of the worn equipment. Until then every answer is neutral.
public sealed class PlayerEquipmentAbilities(PlayerView player)
{
    public PlayerView Player { get; } = player;

    public float AdditionalAttackPercentage => 1;
    public float AdditionalSpeedPercentage => 1;
    public float AdditionalDamagePercentage => 1;
    public float AdditionalBulletDamagePercentage => 1;
    public float AdditionalHealingPercentage => 1;
    public float AdditionalEliteAttackPercentage => 1;
    public float LootHealingPercentage => 1;
    public float CollisionDamageDecrease => 0;
    public float AllDamageImmune => 0;
    public float CooldownKills => 0;
    public float DecreaseCDElite => 0;
    public float DecreaseAllCooldowns => 0;
    public float DecreaseAllCooldownsByEliteDie => 0;
    public bool DeathImmune => false;

    public bool CanBerserkApply([NotNullWhen(true)] out BerserkController? berserk) => None(out berserk);
    public bool HasBerserkShield([NotNullWhen(true)] out BerserkController? berserk) => None(out berserk);
    public bool CanRevive([NotNullWhen(true)] out RevivalItemAbility? revival) => None(out revival);
    public bool HasDamageResist([NotNullWhen(true)] out PlayerEquipmentAbilityControllerAbstract? resist) => None(out resist);
    public bool CanKillInstantly(EnemyType enemyType) => false;
    public bool HasAdditiveDamage(UnitView unit, out float factor) => None(out factor);
    public bool CanEffectGain(PlayerAbilityType abilityType, int abilityIndex, out float gainPercentage) => None(out gainPercentage);

    public void OnPlayerSpawned() { }
    public void OnPlayerShoot() { }
    public void OnEnemyKill(UnitView unit) { }
    public void OnPlayerHit(AttackType attackType) { }
    public void OnPlayerDamaged(int value, AttackType attackType) { }
    public void OnPlayerHealing(int value, int overHealing) { }
    public void OnPlayerLevelUp() { }
    public void OnPlayerAttack(int attack, AttackType attackType) { }
    public void OnPlayerRevival() { }
    public void OnResourceHealing() { }
    public void OnRevive(RevivalItemAbility revival) { }

    private static bool None<T>(out T? value)
    {
        value = default;
        return false;
    }
}

// TODO: the base of the equipment's controllers.
public abstract class PlayerEquipmentAbilityControllerAbstract
{
    public virtual void OnPlayerHit(AttackType attackType) { }
}

// TODO: the berserk that postpones a death, and its shield.
public sealed class BerserkController : PlayerEquipmentAbilityControllerAbstract
{
    public int ArmorShieldMax => 0;
    public ReactiveProperty<int> ArmorShieldReactive { get; } = new();

    public void Apply() { }
    public int ShieldDamageRemainder(int attack) => attack;
}

// TODO: a revival that a piece of equipment grants.
public sealed record RevivalItemAbility(EquipmentAbilityValue2 ability);
