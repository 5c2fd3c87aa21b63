namespace Borlex.Gameplay;

/// <summary>Makes the running wave for a record of the list format.</summary>
public static class LevelWaveFactory
{
    public static AbstractLevelWave Create(PlayfieldWavesControllerBase controller, LevelWaveData data) => new LevelWave(controller, data);
}
