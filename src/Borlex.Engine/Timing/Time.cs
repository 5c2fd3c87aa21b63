namespace Borlex.Engine;

/// <summary>The engine's clocks, in seconds since the application started. They never reset.</summary>
public static class Time
{
    public const float FRAME_DURATION = 1f / 60f;
    public const float FIXED_DELTA = 0.02f;

    // After a stall the game skips time instead of simulating all of it at once.
    private const float MAX_DELTA = 0.1f;

    private static double _fixedSeconds;
    private static float _frameDelta;

    /// <summary>How fast scaled time runs; 0 stops it and the physics steps.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>How many frames a second the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Scaled time; inside a physics step, the time of that step.</summary>
    public static float Now => InFixedStep ? FixedNow : (float)Seconds;

    /// <summary>Scaled length of this frame; inside a physics step, of that step.</summary>
    public static float Delta => InFixedStep ? FIXED_DELTA : _frameDelta;

    public static float FixedNow => (float)_fixedSeconds;

    public static float RealNow => (float)RealSeconds;

    public static float RealDelta { get; private set; }

    public static int Frame { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float FixedFraction => (float)((Seconds - _fixedSeconds) / FIXED_DELTA);

    internal static double Seconds { get; private set; }

    internal static double RealSeconds { get; private set; }

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        RealSeconds += realDelta;
        RealDelta = MathF.Min(realDelta, MAX_DELTA);
        _frameDelta = RealDelta * Scale;
        Seconds += _frameDelta;
    }

    internal static bool NextFixedStep()
    {
        InFixedStep = _fixedSeconds + FIXED_DELTA <= Seconds;
        if (InFixedStep)
            _fixedSeconds += FIXED_DELTA;
        return InFixedStep;
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Seconds = RealSeconds = _fixedSeconds = RealDelta = _frameDelta = Frame = 0;
        InFixedStep = false;
        Scale = 1f;
        TargetFrameRate = 60;
    }
}
