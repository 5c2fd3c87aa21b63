/*
 * Spots circle contacts that catch on the corner between adjoining walls, so that PhysicsWorld can
 * disable their response. It keeps no state and reads the contacts the mover's body already has.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Borlex.Engine;

/// <summary>Makes a row of boxes one smooth wall for a circle.</summary>
internal static class Seams
{
    private const float PROBE_DEPTH = 0.02f;
    private const float FACE_ALIGNMENT = 0.999999f;

    /// <summary>True for a touch on a wall's corner where a neighbour carries the same face on under the circle.</summary>
    public static bool Hides(Contact contact)
    {
        var (wall, mover) = (contact.FixtureA, contact.FixtureB);
        if (wall.Shape is not PolygonShape box || mover.Shape is not CircleShape circle || !wall.Collider.IsWall)
            return false;

        var normal = contact.Manifold.LocalNormal.ToVector();
        var corner = contact.Manifold.LocalPoint.ToVector();
        var center = wall.Body.GetLocalPoint(mover.Body.GetWorldPoint(circle.Position)).ToVector();
        foreach (var faceNormal in box.Normals)
        {
            var face = faceNormal.ToVector();
            var alignment = Vector2.Dot(face, normal);
            // Only a corner contact has a normal between two faces. On a flat box contact each
            // face's alignment is 1, 0 or -1, so all are skipped and the contact stays.
            if (alignment <= 1f - FACE_ALIGNMENT || alignment >= FACE_ALIGNMENT)
                continue;

            // Drops the centre onto the face's line, then just inside: with face (0, 1), corner
            // (1, 1) and centre (1.3, 1.4), the probe is (1.3, 0.98).
            var underCircle = center - face * (Vector2.Dot(center - corner, face) + PROBE_DEPTH);
            var probe = wall.Body.GetWorldPoint(underCircle.ToNative());
            for (var edge = mover.Body.ContactList; edge != null; edge = edge.Next)
            {
                var neighbour = edge.Contact.FixtureA;
                if (neighbour != wall && neighbour.Collider.IsWall && neighbour.TestPoint(ref probe))
                    return true;
            }
        }

        return false;
    }
}
