/*
 * Pushes the unit towards a chosen spot and picks a new one after TIME_DELTA seconds, or sooner on
 * arrival. Update does both, and TryChooseSpot supplies the spot together with the time of the
 * choice. Neither is cleared when the state ends, so a unit that comes back to wandering may go on
 * to its old spot.
 */
namespace Borlex.Gameplay;

/// <summary>Wanders from one nearby free cell to another.</summary>
public class UnitStateRandomMove(UnitStateMachine machine, float probability) : UnitStateAbstract(machine, probability)
{
    public const float TIME_DELTA = 2;
    public const int SEARCH_RADIUS = 3;

    private const float WANDER_FORCE = 4.2f;
    private const float ARRIVAL_DISTANCE = 1;

    private float lastDirectSelectionTime;
    private Vector2 targetPosition;

    public override bool IsAvailable => !Unit.IsShooting;

    private Vector2 ToTarget => targetPosition - Unit.SceneObject.LocalPosition;

    public override void Update()
    {
        if (!Playfield.IsPlaying)
        {
            Stop();
            return;
        }

        var needsSpot = Time.Now - lastDirectSelectionTime >= TIME_DELTA || ToTarget.Length() < ARRIVAL_DISTANCE;
        // When no spot is free there is no push in this frame, and since the time of the last
        // choice is unchanged, the search is repeated in the next.
        if (Unit.AttackTarget == null || (needsSpot && !TryChooseSpot()))
            return;

        // Until a first spot is chosen the target is the zero vector, which is not steered to.
        if (targetPosition != Vector2.Zero)
            Push(ToTarget.Normalized * Unit.Settings.MoveSpeed * WANDER_FORCE);
    }

    private bool TryChooseSpot()
    {
        var offsets = GroundContainerView.NEAR_CELLS_WITH_CORNERS;
        Span<Vector2Int> spots = stackalloc Vector2Int[offsets.Length];
        var count = 0;
        foreach (var offset in offsets)
        {
            // From cell (10, 5) an offset of (1, 0) gives (13, 5). Only that end cell is tested,
            // not the cells on the way.
            var spot = Unit.Position + offset * SEARCH_RADIUS;
            if (Playfield.Ground.CanMoveTo(Unit, spot, false))
                spots[count++] = spot;
        }

        if (count == 0)
            return false;

        (targetPosition, lastDirectSelectionTime) = (spots[Rng.Range(0, count)], Time.Now);
        return true;
    }
}
