namespace Borlex.Engine;

/// <summary>A two-pole state-variable filter, which stays clean while its frequency is swept.</summary>
internal struct Filter
{
    /// <summary>The resonance at which there is no peak.</summary>
    public const float FLAT = 0.707f;

    private const float LOWEST = 10f;
    private const float HIGHEST = AudioMixer.SAMPLE_RATE * 0.49f;

    // Keeps a state that is dying away out of the denormal numbers, which are many times slower.
    private const float FLOOR = 1e-18f;

    private float _gain;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float hertz, float resonance)
    {
        _gain = MathF.Tan(Mathf.PI * Mathf.Clamp(hertz, LOWEST, HIGHEST) / AudioMixer.SAMPLE_RATE);
        _damping = 1f / resonance;
        _scale = 1f / (1f + _gain * (_gain + _damping));
    }

    public float LowPass(float input) => Run(input).Low;

    public float BandPass(float input) => Run(input).Band;

    public float HighPass(float input) => Run(input).High;

    private (float Low, float Band, float High) Run(float input)
    {
        var band = (_bandState + _gain * (input + FLOOR - _lowState)) * _scale;
        var low = _lowState + _gain * band;
        _bandState = 2f * band - _bandState;
        _lowState = 2f * low - _lowState;
        return (low, _damping * band, input - _damping * band - low);
    }
}
