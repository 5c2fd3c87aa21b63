namespace Borlex.Engine;

/// <summary>A built-in JSON or text file.</summary>
public sealed record TextAsset(string Path, string Text)
{
    /// <summary>Reads the file anew, without the templates that <see cref="Assets.Load{T}"/> looks at first; safe on any thread.</summary>
    public static TextAsset? Read(string path) =>
        (ContentFolder.ReadText(path + ".json") ?? ContentFolder.ReadText(path + ".txt")) is { } text ? new TextAsset(path, text) : null;
}
