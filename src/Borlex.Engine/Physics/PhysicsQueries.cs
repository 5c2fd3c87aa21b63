/*
 * Answers ray casts and circle overlaps against one physics world, and stops a body's long move at
 * a wall. Raycast and Sweep both go through Cast, and Raycast first asks Overlap what holds the
 * origin. The library reports fixtures through two delegates made once in the constructor, so a
 * query's mask, length and results travel in fields set before each call. One instance therefore
 * runs one query at a time.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using NativeCollision = nkast.Aether.Physics2D.Collision.Collision;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Borlex.Engine;

/// <summary>Ray casts and overlap tests that allocate nothing.</summary>
internal sealed class PhysicsQueries
{
    private const float MAX_RAY = 1e4f;
    private const float WALL_GAP = 0.02f;
    private const float SKIP_FIXTURE = -1f;

    private readonly World _world;
    private readonly RayCastReportFixtureDelegate _onRayHit;
    private readonly QueryReportFixtureDelegate _onCandidate;
    private readonly CircleShape _probe = new(0f, 0f);
    private readonly List<Collider> _atOrigin = [];
    private List<Collider> _found = [];
    private RaycastHit? _hit;
    private float _length;
    private int _mask;
    private bool _wallsOnly;

    public PhysicsQueries(World world) => (_world, _onRayHit, _onCandidate) = (world, OnRayHit, OnCandidate);

    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, int mask)
    {
        direction = direction.Normalized;
        // A ray does not report a shape it starts inside, so a probe of zero radius looks for one
        // first.
        Overlap(origin, 0f, mask, _atOrigin);
        return _atOrigin.Count > 0
            ? new RaycastHit(_atOrigin[0], origin, -direction, 0f)
            : Cast(origin, origin + direction * MathF.Min(distance, MAX_RAY), mask, wallsOnly: false);
    }

    public void Overlap(Vector2 center, float radius, int mask, List<Collider> found)
    {
        found.Clear();
        (_found, _mask, _probe.Position, _probe.Radius) = (found, mask, center.ToNative(), radius);
        _world.QueryAABB(_onCandidate, new AABB(center.ToNative(), radius * 2f, radius * 2f));
    }

    /// <summary>Cuts a body's move short at the first wall, when it is long enough to carry the collider's centre into one.</summary>
    public bool Sweep(Collider collider, Vector2 from, ref Vector2 to)
    {
        // With an inner radius of 0.5, a move of 0.3 is left alone, since 0.09 is below 0.25.
        if (Vector2.DistanceSquared(from, to) < collider.InnerRadius * collider.InnerRadius)
            return false;

        // The ray follows the collider's centre, and subtracting the offset at the end gives a
        // body position again. An inner radius of 0.5 leaves the centre 0.48 from the face.
        var offset = collider.Bounds.Center - from;
        if (Cast(from + offset, to + offset, LayerMatrix.MaskOf(collider.SceneObject.Layer), wallsOnly: true) is not { } hit)
            return false;

        // Left overlapping the face, so that the next step raises the contact and responds to it.
        to = hit.Point + hit.Normal * MathF.Max(WALL_GAP, collider.InnerRadius - WALL_GAP) - offset;
        return true;
    }

    private RaycastHit? Cast(Vector2 from, Vector2 to, int mask, bool wallsOnly)
    {
        (_hit, _length, _mask, _wallsOnly) = (null, Vector2.Distance(from, to), mask, wallsOnly);
        if (_length > 0f)
            _world.RayCast(_onRayHit, from.ToNative(), to.ToNative());
        return _hit;
    }

    // The layer is read from the object, so that one moved aside for a single ray is missed without touching its contacts.
    private bool IsWanted(Fixture fixture) => (_mask & Layers.Mask(fixture.Collider.SceneObject.Layer)) != 0;

    private float OnRayHit(Fixture fixture, NativeVector point, NativeVector normal, float fraction)
    {
        // The negative fraction makes the library pass over this fixture and leave the ray's
        // length as it was.
        if (!IsWanted(fixture) || _wallsOnly && !fixture.Collider.IsWall)
            return SKIP_FIXTURE;

        _hit = new RaycastHit(fixture.Collider, point.ToVector(), normal.ToVector(), fraction * _length);
        // Fixtures come in no set order; clipping the ray here lets only nearer ones follow, so
        // the last hit stored is the nearest.
        return fraction;
    }

    private bool OnCandidate(Fixture fixture)
    {
        if (!IsWanted(fixture))
            return true;

        // The probe's position is already in world space, hence the identity transform beside the
        // body's own.
        var (manifold, pose, identity) = (default(Manifold), fixture.Body.GetTransform(), Transform.Identity);
        if (fixture.Shape is CircleShape circle)
            NativeCollision.CollideCircles(ref manifold, circle, ref pose, _probe, ref identity);
        else if (fixture.Shape is PolygonShape polygon)
            NativeCollision.CollidePolygonAndCircle(ref manifold, polygon, ref pose, _probe, ref identity);
        else
            NativeCollision.CollideEdgeAndCircle(ref manifold, (EdgeShape)fixture.Shape, ref pose, _probe, ref identity);

        // The box query yields mere candidates; a manifold without points means that the shapes
        // are apart.
        if (manifold.PointCount > 0 && !_found.Contains(fixture.Collider))
            _found.Add(fixture.Collider);
        return true;
    }
}
