namespace Borlex.Engine;

/// <summary>Muffles the audio source on its object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>The cut-off, in hertz, at which the filter changes nothing.</summary>
    public const float OPEN = 22000f;

    [Authored]
    public float CutoffFrequency
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Apply();
        }
    } = OPEN;

    internal void Apply() => GetComponent<AudioSource>()?.Channel.Cutoff = IsActiveAndEnabled ? CutoffFrequency : OPEN;

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();
}
