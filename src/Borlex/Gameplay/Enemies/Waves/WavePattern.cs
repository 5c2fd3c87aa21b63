namespace Borlex.Gameplay;

// TODO: a running wave of an ordinary level.
public sealed class WavePattern(LevelWavePatternData data)
{
    public LevelWavePatternData Data { get; } = data;

    public SubWaveAbstract[]? SubWaves { get; private set; }
}
