using SkiaSharp;

namespace Borlex.Engine;

public partial class HeadlessHost
{
    // Its atlases outlive the hosts, so that each picture is rasterised once a process.
    private static readonly Lazy<FrameRenderer> Renderer = new(() => new FrameRenderer(null));

    /// <summary>Draws the scene as it is now, at the size of the screen.</summary>
    public Texture Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Value.Draw(surface);
        return Texture.FromImage(surface.Snapshot());
    }

    /// <summary>Writes a screenshot, creating the folder when it is missing.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }
}
