namespace Borlex.Gameplay;

/// <summary>A cut of damage taken for a few seconds of real time after each damage.</summary>
public sealed class DamageDecreaseByTimeController(PlayerView player, EquipmentAbility ability)
    : PlayerEquipmentAbilityControllerAbstract(player, ability)
{
    private Tween? reset;

    public float Value { get; private set; }

    public override void OnPlayerDamaged(int value, AttackType attackType)
    {
        if (Ability is not EquipmentAbilityAllDamageDecreaseByTime record || !player.Exists())
            return;

        Value = record.Value;
        reset?.Kill();
        reset = Tween.Delay(record.Time, () => Value = 0f, ignoreTimeScale: true).SetLink(player);
    }

    public override void Dispose() => reset?.Kill();
}
