namespace Borlex.Engine;

/// <summary>A built-in JSON or text file.</summary>
public sealed record TextAsset(string Path, string Text)
{
    internal static TextAsset? Read(string path) =>
        (ContentFolder.ReadText(path + ".json") ?? ContentFolder.ReadText(path + ".txt")) is { } text ? new TextAsset(path, text) : null;
}
