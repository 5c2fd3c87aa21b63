namespace Borlex.Static;

/// <summary>Where a design file is read from: a downloaded copy's path, or a built-in file's asset path; and its version there.</summary>
public sealed record DesignFileSource(string Path, bool IsDownloaded, long Version)
{
    /// <summary>The text, read anew and safe on any thread; null when there is no such file.</summary>
    public string? ReadText() => IsDownloaded
        ? File.Exists(Path) ? File.ReadAllText(Path) : null
        : TextAsset.Read(Path)?.Text;
}
