namespace Borlex.Engine;

/// <summary>Implemented by a component on the camera's object to rework the picture of the world before the UI is drawn.</summary>
public interface IImagePass
{
    /// <summary>The material that the picture is copied through, with its values set for this frame.</summary>
    Material? OnRenderImage();
}
