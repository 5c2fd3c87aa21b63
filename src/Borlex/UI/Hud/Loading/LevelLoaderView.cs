namespace Borlex.UI;

// TODO: the level loading screen.
public sealed class LevelLoaderView : Component
{
    public float Progress { get; set; }

    public static LevelLoaderView Create() => new();

    public Promise Show() => Promise.Resolved();

    public Promise Hide() => Promise.Resolved();
}
