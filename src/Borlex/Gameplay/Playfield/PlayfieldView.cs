namespace Borlex.Gameplay;

// TODO: the level scene.
public partial class PlayfieldView : Component
{
    public bool IsPlaying { get; private set; } = true;
}
