namespace Borlex.Engine;

/// <summary>A frequency that glides evenly in pitch over a note.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public Sweep(float hertz)
        : this(hertz, hertz)
    {
    }

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
