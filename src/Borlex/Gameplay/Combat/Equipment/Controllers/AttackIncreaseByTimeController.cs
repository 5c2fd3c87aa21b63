namespace Borlex.Gameplay;

/// <summary>An attack bonus for a few seconds after each kill, by the physics clock.</summary>
public sealed class AttackIncreaseByTimeController(PlayerView player, EquipmentAbility ability)
    : PlayerEquipmentAbilityControllerAbstract(player, ability)
{
    private float lastKillTime;

    public float Value => Ability is EquipmentAbilityAttackIncreaseByTime record && Time.FixedNow - lastKillTime <= record.Time
        ? record.Value
        : 0f;

    public override void OnMonsterKill(UnitView unit) => lastKillTime = Time.FixedNow;

    public override void Dispose()
    {
    }
}
