namespace Borlex.Engine;

/// <summary>A soft round hole in the <see cref="LampVeil"/>. Its radii grow with the object's scale.</summary>
public sealed class LampLight : Component
{
    /// <summary>Within it there is full light.</summary>
    [Authored]
    public float InnerRadius { get; set; }

    /// <summary>Beyond it there is none.</summary>
    [Authored]
    public float OuterRadius { get; set; } = 2f;

    [Authored]
    public float Intensity { get; set; } = 1f;

    internal static List<LampLight> Live { get; } = [];

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Live.Clear();
}
