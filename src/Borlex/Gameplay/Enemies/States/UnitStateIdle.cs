/*
 * Adds nothing to the empty base, so it neither pushes the unit nor locks the machine.
 */
namespace Borlex.Gameplay;

/// <summary>Stands still.</summary>
public sealed class UnitStateIdle(UnitStateMachine machine, float probability) : UnitStateAbstract(machine, probability)
{
    public override bool IsAvailable => true;
}
