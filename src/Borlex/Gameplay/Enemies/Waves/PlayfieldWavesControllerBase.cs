namespace Borlex.Gameplay;

// TODO: the waves controller of a playfield.
public abstract partial class PlayfieldWavesControllerBase : Component
{
    /// <summary>Absent in a normal level, whose waves come from patterns.</summary>
    public List<LevelWaveData>? Waves { get; protected set; }

    public ReactiveProperty<AbstractLevelWave?> CurrentWave { get; } = new();
}
