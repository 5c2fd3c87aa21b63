namespace Borlex.Engine;

/// <summary>Loads the built-in assets by path, without extension: templates first, then files of the content folder.</summary>
public static class Assets
{
    private static readonly Dictionary<Type, Func<string, object?>> FileReaders = new()
    {
        [typeof(TextAsset)] = TextAsset.Read,
        [typeof(AudioClip)] = AudioClip.Read,
        [typeof(Sprite)] = SvgSprites.Read,
        [typeof(Texture)] = path => SvgSprites.Read(path)?.Texture,
        [typeof(Shader)] = Shader.Read,
    };

    /// <summary>Raised with the path of every asset that was asked for and not found, for the content checks.</summary>
    public static event Action<string>? Missed;

    /// <summary>The asset, or null when there is none of that type at the path.</summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var asset = Templates.Find<T>(path) ?? FileReaders.GetValueOrDefault(typeof(T))?.Invoke(path) as T;
        if (asset == null)
            Missed?.Invoke(path);
        return asset;
    }

    /// <summary>Like <see cref="Load{T}"/>, for an asset that is bound to exist.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>
    /// The picture at the path, for one that is bound to exist: one that cannot be found or read is drawn as a placeholder, with
    /// one line in the log, and left to the content checks to name.
    /// </summary>
    public static Sprite Picture(string path)
    {
        string? fault = null;
        return Templates.Find<Sprite>(path) ?? SvgSprites.Read(path, out fault) ?? SvgSprites.Placeholder(path, fault);
    }

    /// <summary>Whether the line is one that a placeholder logged: the content checks name its picture.</summary>
    public static bool IsPlaceholderLine(string line) => SvgSprites.PlaceholderLines.Contains(line);

    /// <summary>
    /// Why the picture at the path cannot be loaded, for the content checks: it has no file, or the file's own error; null when it
    /// loads.
    /// </summary>
    public static string? FindPictureFault(string path) => SvgSprites.Read(path, out var fault) != null
        ? null
        : fault ?? $"there is no file {path}.svg";

    [ResetOnBoot]
    private static void Reset() => Missed = null;
}
