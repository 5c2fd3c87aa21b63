namespace Borlex.Engine;

/// <summary>The game's random source, seeded by the host so that a run can be replayed.</summary>
public static class Rng
{
    private const int FLOAT_STEPS = 1 << 24;

    private static Random _source = new();

    /// <summary>A draw from 0 to 1, both ends included.</summary>
    public static float Value => _source.Next(FLOAT_STEPS + 1) / (float)FLOAT_STEPS;

    public static Vector2 Direction => Vector2.FromAngle(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary><paramref name="max"/> is excluded, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => min <= max ? _source.Next(min, max) : _source.Next(max, min) + 1;
}
