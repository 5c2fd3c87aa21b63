/*
 * Extends the vector types, and Padding, with helpers that return new values and leave the
 * receiver as it was. The grid steps all go through GetDelta, with up as +Y and right as +X.
 * Optional components fall back to whatever changes nothing: the old value in Set, 0 in Add and 1
 * in MultiplyElementWise.
 */
namespace Borlex.Utilities;

/// <summary>Grid neighbours, conversions and partial changes of vectors. An absent component keeps its value.</summary>
public static class VectorUtils
{
    extension(Vector2Int point)
    {
        public int[] ToArray() => [point.X, point.Y];

        /// <summary>Left, up, right, down.</summary>
        public Vector2Int[] GetNear() => [point.GetLeft(), point.GetUp(), point.GetRight(), point.GetDown()];

        public Vector2Int GetLeft() => point.GetDelta(-1, 0);

        public Vector2Int GetUp() => point.GetDelta(0, 1);

        public Vector2Int GetRight() => point.GetDelta(1, 0);

        public Vector2Int GetDown() => point.GetDelta(0, -1);

        public Vector2Int GetDownLeft() => point.GetDelta(-1, -1);

        public Vector2Int GetDownRight() => point.GetDelta(1, -1);

        public Vector2Int GetDelta(int dx, int dy) => new(point.X + dx, point.Y + dy);

        public Vector2Int GetDelta(Vector2Int delta) => point + delta;

        // Relies on the implicit conversion from whole to float coordinates.
        public Vector2 ToVector2() => point;

        public Vector3 ToVector3(int z = 0) => new(point.X, point.Y, z);
    }

    extension(Vector2 vector)
    {
        public float[] ToArray() => [vector.X, vector.Y];

        public Vector3 ToVector3() => new(vector, 0f);

        public Vector2 Set(float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

        public Vector2 Add(float? x = null, float? y = null) => vector + new Vector2(x ?? 0f, y ?? 0f);

        public Vector2 MultiplyElementWise(float? x = null, float? y = null) => vector * new Vector2(x ?? 1f, y ?? 1f);

        // Each axis is limited by itself, so a point beyond a corner lands on that corner.
        public Vector2 Clamp(Vector2 minBounds, Vector2 maxBounds) =>
            new(Mathf.Clamp(vector.X, minBounds.X, maxBounds.X), Mathf.Clamp(vector.Y, minBounds.Y, maxBounds.Y));

        // Points on the edges count as inside, because Between includes both limits. Each
        // component of min must not exceed that of max, or nothing is inside.
        public bool IsInside(Vector2 min, Vector2 max) => vector.X.Between(min.X, max.X) && vector.Y.Between(min.Y, max.Y);

        public bool IsInside(Rect rect) => rect.Contains(vector);

        // Takes a position in screen pixels, not in world units; 0 and the full width or height
        // still count as inside.
        public bool InScreenRect() => vector.IsInside(Vector2.Zero, Screen.Size);

        // Compares per axis, so the reach is a square and not a circle: with a distance of 1, (1,
        // 1) is close to (0, 0) although it lies about 1.41 away.
        public bool CloseTo(Vector2 other, float? maxDist = null) => vector.X.CloseTo(other.X, maxDist) && vector.Y.CloseTo(other.Y, maxDist);

        public bool CloseTo(float value, float? maxDist = null) => vector.CloseTo(new Vector2(value), maxDist);
    }

    extension(Vector3 vector)
    {
        public float[] ToArray() => [vector.X, vector.Y, vector.Z];

        // Drops Z, for a reader that expects two numbers.
        public float[] ToArray2() => [vector.X, vector.Y];

        public Vector2 ToVector2() => new(vector.X, vector.Y);
    }

    public static Padding Set(this Padding target, int? left = null, int? right = null, int? top = null, int? bot = null) =>
        new(left ?? target.Left, right ?? target.Right, top ?? target.Top, bot ?? target.Bottom);
}
