using SkiaSharp;

namespace Borlex.Engine;

/// <summary>Draws the scene into a picture, without the graphics card.</summary>
public static class Screenshot
{
    // Its atlases outlive the boots, so that each picture is rasterised once a process.
    private static readonly Lazy<FrameRenderer> Renderer = new(() => new FrameRenderer(null));

    /// <summary>The scene as it is now, at the size of the screen.</summary>
    public static Texture Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Value.Draw(surface);
        return Texture.FromImage(surface.Snapshot());
    }
}
