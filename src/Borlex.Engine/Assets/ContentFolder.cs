namespace Borlex.Engine;

/// <summary>The folder of files that ship with the game. Paths use "/" and cannot leave it.</summary>
public static class ContentFolder
{
    public static string Root { get; internal set; } = "";

    /// <summary>The full path of an existing file; null when there is none or the path leads outside.</summary>
    public static string? Locate(string path) => Resolve(path) is { } full && File.Exists(full) ? full : null;

    public static string? ReadText(string path) => Locate(path) is { } full ? File.ReadAllText(full) : null;

    /// <summary>The files with an extension in a folder and below it, as sorted asset paths without that extension.</summary>
    public static IEnumerable<string> List(string folder, string extension) => Resolve(folder) is { } full && Directory.Exists(full)
        ? Directory.EnumerateFiles(full, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    private static string? Resolve(string path)
    {
        if (path.Contains('\0'))
            return null;

        var full = Path.GetFullPath(path, Root);
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
