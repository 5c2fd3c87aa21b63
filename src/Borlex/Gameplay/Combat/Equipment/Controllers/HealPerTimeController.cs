/*
 * An elite kill starts a repeating timer whose ticks heal a share of base HP; player damage or
 * Dispose stops it until the next elite kill.
 */
namespace Borlex.Gameplay;

/// <summary>After an elite kill, heals every period until the player is damaged.</summary>
public sealed class HealPerTimeController(PlayerView player, EquipmentAbility ability) : PlayerEquipmentAbilityControllerAbstract(player, ability)
{
    private IDisposable? timer;

    private EquipmentAbilityHealPerInterval? Record => Ability as EquipmentAbilityHealPerInterval;

    public override void OnMonsterKill(UnitView unit)
    {
        if (!unit.Settings.IsElite || Record is not { } record)
            return;

        // Without this, a second elite kill would leave the old timer healing beside the new one,
        // out of reach of Dispose.
        Dispose();
        timer = Every(record.Interval, () =>
        {
            player.Lifes.ChangeLife(Mathf.CeilToInt(record.LivesPercentage * player.BaseSettings.HP));
            RaiseActivated();
        });
    }

    public override void OnPlayerDamaged(int value, AttackType attackType) => Dispose();

    public override void Dispose()
    {
        timer?.Dispose();
        timer = null;
    }
}
