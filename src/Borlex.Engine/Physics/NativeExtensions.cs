using nkast.Aether.Physics2D.Dynamics;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Borlex.Engine;

/// <summary>Conversions to and from the physics library's types.</summary>
internal static class NativeExtensions
{
    // Heavier masses would overflow the solver, and against this one any unit is weightless already.
    private const float MAX_MASS = 1e9f;

    // Above the rounding of a trip through the parent's frame.
    private const float POSE_TOLERANCE = 1e-4f;

    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);

    extension(Fixture fixture)
    {
        public Collider Collider => (Collider)fixture.Tag;
    }

    extension(Body body)
    {
        /// <summary>Puts the body at a pose; false when it was there already.</summary>
        public bool MoveTo(Vector2 position, float degrees)
        {
            var radians = degrees * Mathf.DEG_TO_RAD;
            var distance = Vector2.Distance(body.Position.ToVector(), position) + MathF.Abs(body.Rotation - radians);
            if (distance < POSE_TOLERANCE || !float.IsFinite(distance))
                return false;

            var native = position.ToNative();
            body.SetTransformIgnoreContacts(ref native, radians);
            return true;
        }

        /// <summary>Tells the broad phase that the body's shapes have changed.</summary>
        public void RefreshBounds()
        {
            var position = body.Position;
            body.SetTransformIgnoreContacts(ref position, body.Rotation);
        }

        public void SetMass(float mass)
        {
            mass = MathF.Min(mass, MAX_MASS);
            if (body.Mass != mass)
                body.Mass = mass;
        }
    }
}
