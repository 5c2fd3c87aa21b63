namespace Borlex.Gameplay;

// TODO: a running wave of the list model.
public abstract partial class AbstractLevelWave(LevelWaveData data)
{
    public LevelWaveData Data { get; } = data;
}
