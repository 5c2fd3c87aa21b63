/*
 * Gives grid points whole-number arithmetic, with y up. It converts to Vector2 implicitly because
 * no int is out of a float's range, though large values lose digits; the way back needs an
 * explicit rounding. Distance and Length share LengthSquared.
 */
namespace Borlex.Engine;

/// <summary>A point of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    public static Vector2Int Up => new(0, 1);

    public static Vector2Int Down => new(0, -1);

    public static Vector2Int Left => new(-1, 0);

    public static Vector2Int Right => new(1, 0);

    public static implicit operator Vector2(Vector2Int point) => new(point.X, point.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.X, -a.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    /// <summary>
    /// Integer division drops the fraction towards zero, so -3 / 2 gives -1, not the -2 that a
    /// floor would give.
    /// </summary>
    public static Vector2Int operator /(Vector2Int a, int divisor) => new(a.X / divisor, a.Y / divisor);

    public static float Distance(Vector2Int a, Vector2Int b) => (a - b).Length();

    public int LengthSquared() => X * X + Y * Y;

    public float Length() => MathF.Sqrt(LengthSquared());

    public override string ToString() => $"({X}, {Y})";
}
