namespace Borlex.Engine;

/// <summary>The 2D physics: one unit is one cell, y is up and there is no gravity.</summary>
public static class Physics
{
    private static Promise? _nextStep;

    /// <summary>The number of bodies, pooled ones and those of bodiless colliders included, for finding leaks.</summary>
    public static int BodyCount => World.BodyCount;

    internal static PhysicsWorld World { get; private set; } = new();

    internal static PhysicsQueries Queries => World.Queries;

    /// <summary>
    /// The nearest collider on a ray, trigger or solid, among the layers of the mask; one that holds the origin is hit there.
    /// Queries find a collider where the last step left it, or where it was switched on since.
    /// </summary>
    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, int mask = Layers.EVERYTHING)
    {
        World.PlaceChanged();
        return Queries.Raycast(origin, direction, distance, mask);
    }

    public static RaycastHit? Linecast(Vector2 from, Vector2 to, int mask = Layers.EVERYTHING) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>Fills a list, which the caller reuses, with the colliders that reach into a circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, int mask, List<Collider> found)
    {
        World.PlaceChanged();
        Queries.Overlap(center, radius, mask, found);
    }

    /// <summary>Resolves when a step that began after this call has delivered its contacts. Not every frame has a step.</summary>
    public static Promise NextStep() => _nextStep ??= new Promise();

    internal static void Step()
    {
        var waiting = _nextStep;
        _nextStep = null;
        World.Step();
        waiting?.Resolve();
    }

    [ResetOnBoot]
    private static void Reset()
    {
        World = new PhysicsWorld();
        _nextStep = null;
    }
}
