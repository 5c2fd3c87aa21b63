namespace Borlex.Engine;

/// <summary>The bounds that each particle draws a value between. Written as a number or as a pair.</summary>
public readonly record struct ParticleRange(float Min, float Max)
{
    // Not the game's random source: how things look must never change how a run goes.
    private static Random _source = new(0);

    public static implicit operator ParticleRange(float value) => new(value, value);

    public static implicit operator ParticleRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal static float Share => _source.NextSingle();

    internal float Draw() => Min + (Max - Min) * Share;

    [ResetOnBoot]
    private static void Reset() => _source = new Random(0);
}
