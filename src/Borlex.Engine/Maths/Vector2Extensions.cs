namespace Borlex.Engine;

/// <summary>Directions and angles on the plane: y is up and angles are degrees, counter-clockwise.</summary>
public static class Vector2Extensions
{
    private const float TINY = 1e-5f;

    extension(Vector2 vector)
    {
        public static Vector2 Up => new(0f, 1f);

        public static Vector2 Down => new(0f, -1f);

        public static Vector2 Left => new(-1f, 0f);

        public static Vector2 Right => new(1f, 0f);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > TINY ? vector / length : Vector2.Zero;

        /// <summary>The angle from the x axis.</summary>
        public float Heading => MathF.Atan2(vector.Y, vector.X) * Mathf.RAD_TO_DEG;

        /// <summary>The vector turned a quarter counter-clockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public static Vector2 FromAngle(float degrees) => Vector2.Right.Rotated(degrees);

        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Mathf.DEG_TO_RAD);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }

        /// <summary>The angle between two vectors, 0 to 180; 0 when either has no length.</summary>
        public float AngleTo(Vector2 other) => MathF.Abs(vector.SignedAngleTo(other));

        public float SignedAngleTo(Vector2 other) => vector.LengthSquared() * other.LengthSquared() < 1e-15f
            ? 0f
            : MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other)) * Mathf.RAD_TO_DEG;

        /// <summary>Turns towards a direction by at most <paramref name="maxDegrees"/>, keeping the length.</summary>
        public Vector2 RotatedTowards(Vector2 direction, float maxDegrees) =>
            vector.Rotated(Mathf.Clamp(vector.SignedAngleTo(direction), -maxDegrees, maxDegrees));

        public Vector2 MovedTowards(Vector2 target, float maxStep)
        {
            var distance = Vector2.Distance(vector, target);
            return distance <= maxStep || distance == 0f ? target : vector + (target - vector) / distance * maxStep;
        }

        public Vector2 ClampedLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector2Int RoundToInt() => new(Mathf.RoundToInt(vector.X), Mathf.RoundToInt(vector.Y));

        public Vector2Int FloorToInt() => new(Mathf.FloorToInt(vector.X), Mathf.FloorToInt(vector.Y));
    }
}
