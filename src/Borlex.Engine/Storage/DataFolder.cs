namespace Borlex.Engine;

/// <summary>The player's private folder for saves, logs and caches.</summary>
public static class DataFolder
{
    public static string Root { get; private set; } = "";

    /// <summary>The path of a file or folder inside it. Throws for a name that is not plain.</summary>
    public static string PathOf(params ReadOnlySpan<string> names)
    {
        var path = Root;
        foreach (var name in names)
            path = SafeFile.IsPlainName(name) ? Path.Combine(path, name) : throw new ArgumentException($"\"{name}\" is not a plain name.");
        return path;
    }

    internal static void Open(string path)
    {
        Root = Path.GetFullPath(path);
        SafeFile.CreateFolder(Root);
    }
}
