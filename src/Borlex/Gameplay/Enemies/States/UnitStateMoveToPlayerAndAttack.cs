namespace Borlex.Gameplay;

/// <summary>Chases the player and fires on the way.</summary>
public sealed class UnitStateMoveToPlayerAndAttack(UnitStateMachine machine, float probability, int gunIndex)
    : UnitStateMoveToPlayer(machine, probability), IAttackState
{
    public int GunIndex { get; } = gunIndex;

    public override bool IsAvailable => CanFire(GunIndex);
}
