/*
 * Gathers stateless number helpers. ClampBetween and both RandomBetween overloads sort their two
 * limits first, while Between and Clamp rely on min not being above max. The weighted choices all
 * end in DrawIndex, which checks the weights, fills up missing ones and walks a running sum up to
 * a random threshold. They throw on an empty or null list, where RandomFromCollection gives the
 * default value.
 */
namespace Borlex.Utilities;

/// <summary>Ranges, curves and weighted choices.</summary>
public static class MathUtils
{
    public static float RadiansAngle(float degrees) => degrees * Mathf.DEG_TO_RAD;

    /// <summary>
    /// The three weights add up to 1, so t = 0 gives the start and t = 1 the end; at 0.5 they are
    /// 0.25, 0.5 and 0.25.
    /// </summary>
    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t)
    {
        var u = 1f - t;
        return start * (u * u) + control * (2f * t * u) + end * (t * t);
    }

    /// <summary>
    /// As Bezier2 with a second control point; at t = 0.5 the weights are 0.125, 0.375, 0.375 and
    /// 0.125.
    /// </summary>
    public static Vector2 Bezier3(Vector2 start, Vector2 control1, Vector2 control2, Vector2 end, float t)
    {
        var u = 1f - t;
        return start * (u * u * u) + control1 * (3f * t * u * u) + control2 * (3f * t * t * u) + end * (t * t * t);
    }

    public static float ClampBetween(float target, float val1, float val2) => Mathf.Clamp(target, MathF.Min(val1, val2), MathF.Max(val1, val2));

    /// <summary>The step, not the result, of a move towards a value by at most <paramref name="max"/>.</summary>
    public static float FloatTowards(float from, float towards, float max) => ClampBetween(towards - from, -max, max);

    public static float RandomBetween(float val1, float val2) => Rng.Range(MathF.Min(val1, val2), MathF.Max(val1, val2));

    /// <summary>
    /// The larger value is left out, as in RandomFromCollection, where the same call with Count as
    /// its upper end gives an index: 3 and 5 give 3 or 4.
    /// </summary>
    public static int RandomBetween(int val1, int val2) => Rng.Range(Math.Min(val1, val2), Math.Max(val1, val2));

    /// <summary>
    /// Without a distance this is practically equality, since float.Epsilon is the smallest
    /// positive float and not a rounding tolerance.
    /// </summary>
    public static bool CloseTo(this float val1, float val2, float? maxDist = null) => MathF.Abs(val1 - val2) <= (maxDist ?? float.Epsilon);

    public static Vector2 GetScalesToFit(Vector2 target, Vector2 bounds, bool keepAspectRatio)
    {
        // A side of length 0 gets scale 0 instead of a division by zero. A target of 200 by 100 in
        // bounds of 100 by 100 gives 0.5 and 1, or 0.5 for both when the aspect ratio is kept.
        var scales = new Vector2(target.X == 0f ? 0f : bounds.X / target.X, target.Y == 0f ? 0f : bounds.Y / target.Y);
        return keepAspectRatio ? new Vector2(MathF.Min(scales.X, scales.Y)) : scales;
    }

    public static bool Between<T>(this T target, T min, T max)
        where T : IComparable<T> => target.CompareTo(min) >= 0 && target.CompareTo(max) <= 0;

    public static bool BetweenUnordered(this float target, float val1, float val2) => target.Between(val1, val2) || target.Between(val2, val1);

    public static T Clamp<T>(this T target, T min, T max)
        where T : IComparable<T> => target.CompareTo(min) < 0 ? min : target.CompareTo(max) > 0 ? max : target;

    /// <summary>A weight that is not given counts as 1.</summary>
    public static int GetRandomWeightedElementIndex<T>(this IReadOnlyList<T>? target, IReadOnlyList<int>? weights) =>
        DrawIndex(target?.Count ?? 0, weights, total => Rng.Range(0, total) + 1);

    /// <summary>
    /// The threshold may come out as 0 here, while the int overload starts at 1; DrawIndex tests
    /// for a positive weight so that a leading zero weight cannot win then.
    /// </summary>
    public static int GetRandomWeightedElementIndex<T>(this IReadOnlyList<T>? target, IReadOnlyList<float>? weights) =>
        DrawIndex(target?.Count ?? 0, weights, total => Rng.Range(0f, total));

    public static T GetRandomWeightedElement<T>(this IReadOnlyList<T> target, IReadOnlyList<int>? weights) =>
        target[target.GetRandomWeightedElementIndex(weights)];

    public static T GetRandomWeightedElement<T>(this IReadOnlyList<T> target, IReadOnlyList<float>? weights) =>
        target[target.GetRandomWeightedElementIndex(weights)];

    public static T? RandomFromCollection<T>(this IReadOnlyList<T>? target) => target is { Count: > 0 } ? target[Rng.Range(0, target.Count)] : default;

    private static int DrawIndex<TWeight>(int count, IReadOnlyList<TWeight>? weights, Func<TWeight, TWeight> drawThreshold)
        where TWeight : INumber<TWeight>
    {
        weights ??= [];
        if (count == 0)
            throw new ArgumentException("trying to get random element out of empty or null array");
        if (weights.Any(weight => weight < TWeight.Zero))
            throw new ArgumentException("Negative chances are not allowed");
        // A shorter list is filled up with ones below, so zeros alone do not rule out a draw: a
        // single 0 for two elements leaves the second to be chosen.
        if (weights.Count >= count && weights.All(TWeight.IsZero))
            throw new ArgumentException("Trying to get a random element with 0 chances");

        var used = weights.Concat(Enumerable.Repeat(TWeight.One, count)).Take(count).ToList();
        // The total is added up in the same order as the running sum below, so that even with
        // float rounding the last sum reaches any threshold up to it.
        var threshold = drawThreshold(used.Aggregate((total, weight) => total + weight));
        var sum = TWeight.Zero;
        // Weights 2, 0 and 3 with int thresholds 1 to 5: 1 and 2 give index 0, 3 to 5 give index
        // 2.
        var index = used.FindIndex(weight => (sum += weight) >= threshold && weight > TWeight.Zero);
        return index >= 0 ? index : throw new InvalidOperationException("Something went wrong with calc");
    }
}
