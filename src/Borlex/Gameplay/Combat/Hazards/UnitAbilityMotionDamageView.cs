/*
 * Deals cold damage at intervals to a player who stays still once the grace is over, with
 * lastAttackTime as the clock that both movement and hits restart.
 */
namespace Borlex.Gameplay;

/// <summary>Freezes a player who stands still.</summary>
public sealed class UnitAbilityMotionDamageView : HazardView
{
    /// <summary>Seconds of grace at the level's start.</summary>
    private float startWaitTime;

    protected override EquipmentAbilityType Element => EquipmentAbilityType.COLD;

    public void Init(int damage, float interval, float startWaitTime)
    {
        InitHazard(damage, interval);
        this.startWaitTime = startWaitTime;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var hasBegun = Time.Now >= Unit.Playfield.Stats.StartTime + startWaitTime;
        var isMoving = Unit.MoveSpeed > float.Epsilon;
        SetIconVisible(hasBegun && !isMoving);
        // Moving keeps resetting the clock: with an interval of 2, a stop at second 10 hurts just
        // after second 12.
        if (hasBegun && isMoving)
            lastAttackTime = Time.Now;
        else if (hasBegun && Time.Now - lastAttackTime > interval)
            Hurt();
    }
}
