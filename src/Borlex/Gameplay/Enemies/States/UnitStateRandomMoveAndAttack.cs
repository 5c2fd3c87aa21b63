/*
 * Moves as its base does, but is available when its gun can fire, not when the unit has stopped
 * shooting.
 */
namespace Borlex.Gameplay;

/// <summary>Wanders and fires on the way.</summary>
public sealed class UnitStateRandomMoveAndAttack(UnitStateMachine machine, float probability, int gunIndex)
    : UnitStateRandomMove(machine, probability), IAttackState
{
    public int GunIndex { get; } = gunIndex;

    public override bool IsAvailable => CanFire(GunIndex);
}
