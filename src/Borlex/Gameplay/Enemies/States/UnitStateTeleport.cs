/*
 * Chooses a landing cell at the start, locks the machine for the delay and then moves the unit
 * there. The cell comes from a flood around the player's position at that moment, so the player
 * may have moved on by the time the unit lands.
 */
namespace Borlex.Gameplay;

/// <summary>After a delay, appears on a free cell near the player.</summary>
public sealed class UnitStateTeleport(UnitStateMachine machine, float probability) : UnitStateAbstract(machine, probability)
{
    private const int SEARCH_PASSES = 3;

    public override bool IsAvailable =>
        !Unit.IsShooting && Vector2Int.Distance(Unit.Position, Playfield.Player.Position) > Game.Settings.MinTPDistance;

    public override void Start()
    {
        // Leaves before the lock is set, so the machine can draw another state.
        if (GetTeleportPosition() is not { } cell)
            return;

        // Belongs to the present life: if the enemy dies during the wait, the callback must not
        // move its pooled object.
        var life = Unit.DiePromise;
        StateMachine.IsLockedChangeState = true;
        Utils.WaitWhileIsPlaying(Unit.Settings.TimeToTeleport).Then(() =>
        {
            if (!Unit.Exists() || !life.IsPending)
                return;

            Stop();
            Unit.Position = cell;
            StateMachine.IsLockedChangeState = false;
        });
    }

    /// <summary>A boss lands only inside its arena. None when the whole map has no such cell.</summary>
    public Vector2Int? GetTeleportPosition()
    {
        var ground = Playfield.Ground;
        // Null means no limit, which also holds for a boss without an arena.
        var allowed = Unit.Settings.IsBoss ? Playfield.WavesController.GetBossArena()?.GetPositionsInside() : null;
        var candidates = new List<Vector2Int>();
        PathFinder.GetWave(Playfield.Player.Position, Offer, diagonal: false, checkTargetPoints: false);
        return candidates.Count > 0 ? candidates.RandomElement() : null;

        bool Offer(Vector2Int cell, int iteration)
        {
            if (!ground.PositionInMapBounds(cell.X, cell.Y))
                return false;

            // The flood may offer a cell twice; adding it once keeps the odds of the cells equal.
            if (allowed?.Contains(cell) != false && ground.CanMoveTo(Unit, cell, false))
                candidates.AddOnce(cell);
            // Blocked cells are flooded through as well. Passes 0 to 2 always spread, reaching
            // three steps from the player; pass 3 still collects cells at four steps, and the
            // flood goes further only while no candidate is found.
            return iteration < SEARCH_PASSES || candidates.Count == 0;
        }
    }
}
