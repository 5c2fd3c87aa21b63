namespace Borlex.Engine;

/// <summary>One property of one target: a child object's name or path ("" for the object itself), a bone or a slot.</summary>
internal readonly record struct Channel(string Target, AnimatedProperty Property)
{
    /// <summary>The value of a switch that no clip has set.</summary>
    public const float UNSET = -1f;

    public bool IsAdditive => Property <= AnimatedProperty.Rotation;

    public bool IsColor => Property is >= AnimatedProperty.Red and <= AnimatedProperty.Alpha;

    /// <summary>Its values cannot be blended.</summary>
    public bool IsSwitch => Property >= AnimatedProperty.Shown;

    /// <summary>The value that leaves the target at rest.</summary>
    public float Neutral => IsAdditive ? 0f : IsSwitch ? UNSET : 1f;

    public float Blend(float from, float to, float weight) => IsSwitch ? to
        : Property == AnimatedProperty.Rotation ? Mathf.LerpAngle(from, to, weight)
        : Mathf.Lerp(from, to, weight);

    /// <summary>Lays one value over another.</summary>
    public float Combine(float under, float over) => IsAdditive ? under + over : IsSwitch ? over : under * over;

    public float ReadFrom(Color color) => Property switch
    {
        AnimatedProperty.Red => color.R,
        AnimatedProperty.Green => color.G,
        AnimatedProperty.Blue => color.B,
        _ => color.A,
    };

    public Color WriteTo(Color color, float value) => Property switch
    {
        AnimatedProperty.Red => color with { R = value },
        AnimatedProperty.Green => color with { G = value },
        AnimatedProperty.Blue => color with { B = value },
        _ => color with { A = value },
    };
}
