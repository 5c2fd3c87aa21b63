namespace Borlex.Gameplay;

// TODO: the waves of an ordinary level.
public sealed class WavesControllerNew : PlayfieldWavesControllerBase
{
    public WavePattern? CurrentWavePattern { get; private set; }
}
