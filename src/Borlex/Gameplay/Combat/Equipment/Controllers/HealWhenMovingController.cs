/*
 * A short poll compares the player's acceleration with healTimer, which is non-null while healing
 * runs. A start of movement creates the timer and a stop disposes it, so a push shorter than the
 * record's interval heals nothing.
 */
namespace Borlex.Gameplay;

/// <summary>Heals every period for as long as the joystick is held; each push starts the period afresh.</summary>
public sealed class HealWhenMovingController : PlayerEquipmentAbilityControllerAbstract
{
    private const float CHECK_SECONDS = 0.1f;

    private readonly IDisposable? check;
    private IDisposable? healTimer;

    public HealWhenMovingController(PlayerView player, EquipmentAbility ability)
        : base(player, ability) => check = Every(CHECK_SECONDS, Check);

    private EquipmentAbilityHealPerIntervalWhenMoving? Record => Ability as EquipmentAbilityHealPerIntervalWhenMoving;

    public override void Dispose()
    {
        check?.Dispose();
        StopHealing();
    }

    private void Check()
    {
        if (Record is not { } record)
            return;

        // The null test keeps a running timer: making a new one at each check would put off the
        // heal again and again.
        if (player.HasAcceleration && healTimer == null)
            healTimer = Every(record.Interval, () => Heal(record));
        else if (!player.HasAcceleration && healTimer != null)
            StopHealing();
    }

    private void Heal(EquipmentAbilityHealPerIntervalWhenMoving record)
    {
        // Rounds up, so a small positive share still heals: 0.01 of 250 HP is 2.5 and gives 3.
        player.Lifes.ChangeLife(Mathf.CeilToInt(record.LivesPercentage * player.BaseSettings.HP));
        RaiseActivated();
    }

    private void StopHealing()
    {
        healTimer?.Dispose();
        // Cleared so that the next push can start a timer.
        healTimer = null;
    }
}
