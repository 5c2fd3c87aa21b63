namespace Borlex.UI;

/// <summary>Measures the frame rate for the level's log, and shows it when it has a label. A bound of 0 is not yet measured.</summary>
public sealed class FPSCounter : Component
{
    private const int SAMPLES = 30;

    [Authored] internal TextLabel? _text;

    private readonly int[] _frameRateSamples = new int[SAMPLES];
    private int _averageCounter;
    private int _fps;

    public int Min { get; private set; }

    public int Max { get; private set; }

    public int Average { get; private set; }

    public void ResetBounds() => Min = Max = Average = 0;

    protected override void OnUpdate()
    {
        _frameRateSamples[_averageCounter] = Time.RealDelta > 0f ? Mathf.RoundToInt(1f / Time.RealDelta) : 0;
        _averageCounter = (_averageCounter + 1) % SAMPLES;
        var fps = Mathf.RoundToInt((float)_frameRateSamples.Average());
        if (fps != _fps)
            _text?.Text = $"FPS: {fps:0}";

        _fps = fps;
        Min = Min == 0 ? fps : Math.Min(Min, fps);
        Max = Math.Max(Max, fps);
        Average = Average == 0 ? fps : (fps + Average) / 2;
    }
}
