namespace Borlex.Gameplay;

// TODO: the level scene.
public partial class PlayfieldView : Component
{
    public bool IsPlaying { get; private set; } = true;

    public GameStats Stats { get; private set; } = new();

    public PlayerView Player { get; private set; } = null!;

    public PlayfieldWavesControllerBase? WavesController { get; private set; }

    public Promise Init(GameStats stats, Action<float>? progress)
    {
        Stats = stats;
        return Promise.Resolved();
    }

    public void TryToShowPlayerHint() { }
}
