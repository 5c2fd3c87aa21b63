namespace Borlex.Engine;

/// <summary>What an animation does while it is out of the camera's view.</summary>
public enum CullingMode
{
    AlwaysAnimate,

    /// <summary>It stands still, and its time with it.</summary>
    CullCompletely,
}
