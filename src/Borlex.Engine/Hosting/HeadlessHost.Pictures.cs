namespace Borlex.Engine;

public partial class HeadlessHost
{
    /// <inheritdoc cref="Screenshot.Capture"/>
    public Texture Capture() => Screenshot.Capture();

    /// <summary>Writes a screenshot, creating the folder when it is missing.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }
}
