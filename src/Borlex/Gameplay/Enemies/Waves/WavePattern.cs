/*
 * Counts a wave's seconds and passes each new count to its sub-waves until the duration is
 * reached. The controller ticks it, then reads IsCompleted to decide whether to finish the wave.
 */
namespace Borlex.Gameplay;

/// <summary>A running wave of a chapter.</summary>
public sealed class WavePattern
{
    private long time;

    public WavePattern(WavesControllerNew controller, LevelWavePatternData data)
    {
        (Controller, Data) = (controller, data);
        SubWaves = data.SubWaves.Length > 0 ? [.. data.SubWaves.Select(CreateSubWave)] : null;
    }

    public WavesControllerNew Controller { get; }
    public LevelWavePatternData Data { get; }
    public SubWaveAbstract[]? SubWaves { get; }

    /// <summary>Its time is over; a boss wave has none.</summary>
    public bool IsCompleted => Data.Duration <= time || Data.Type == PatternType.BOSS;

    public void OnTimer()
    {
        if (IsCompleted)
            return;

        // Advanced first, so sub-waves see 1 on the first tick and still get the one that
        // completes the wave.
        time++;
        foreach (var subWave in SubWaves ?? [])
            subWave.OnTimer(time);
    }

    /// <summary>
    /// Stops one short: a duration of 60 gives 59, and the next tick completes it.
    /// </summary>
    public void FinishWaveCheat() => time = (long)Data.Duration - 1;

    private SubWaveAbstract CreateSubWave(LevelSubWaveData data) =>
        data.Type == PatternSubWaveType.SWARM ? new SubWaveSwarm(Controller, data) : new SubWave(Controller, data);
}
