namespace Borlex.Engine;

/// <summary>
/// For a component that is told, at the end of a frame, when its renderer has come into the camera's view or left it.
/// It counts as unseen when it is enabled, and hears nothing while it is disabled. No frame needs to be drawn.
/// </summary>
public interface IVisibilityListener
{
    /// <summary>The renderer to follow; when there is none, the first one of the object or below it.</summary>
    Renderer? WatchedRenderer => null;

    void OnBecameVisible();

    void OnBecameInvisible();
}
