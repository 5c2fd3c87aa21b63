/*
 * Picks up to ShotCount distinct cells inside the boss arena for the base class to throw at;
 * repeated picks collapse, so a shot may throw fewer.
 */
namespace Borlex.Gameplay;

/// <summary>Throws zones at random cells of the arena.</summary>
public sealed class AttackMassVoidZoneController : AttackZoneThrowerController
{
    public override bool IsShootAvailable => IsPauseOver;
    protected override bool NeedResetEnemyByDelay => false;

    protected override List<Vector2> ChooseTargets(BossFightArea arena) => arena.GetPositionsInside().ToList() is [_, ..] cells
        ? [.. Enumerable.Range(0, ShotCount).Select(_ => (Vector2)cells.RandomElement()).Distinct()]
        : [];
}
