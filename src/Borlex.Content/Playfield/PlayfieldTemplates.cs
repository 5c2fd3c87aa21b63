namespace Borlex.Content;

// TODO: the level scene.
internal static class PlayfieldTemplates
{
    [Template("Playfield/PlayfieldView")]
    private static PlayfieldView Playfield() => new SceneObject("Playfield").AddComponent<PlayfieldView>();
}
