namespace Borlex.Utilities;

/// <summary>The one asset service: it owns the loader and the picture cache, and places copies of templates.</summary>
public sealed partial class AssetsManager : Singleton<AssetsManager>
{
    public static string? PARTS_URL { get; set; } = "";

    /// <summary>The base address of remote content catalogues.</summary>
    public static string? ResourcesLoadServerPath { get; set; } = "";

    public static string[]? PreloadCatalogs { get; set; } = [];

    public static bool NeedLog { get; set; }

    public AssetsLoader Loader { get; } = new();

    public LocalFileLoader LocalLoader { get; } = new();

    public static string GetGlobalURL(string relativePath) => PARTS_URL + relativePath;

    public static bool HasContentCatalogAsset(string path) => ContentCatalog.Knows(path);

    public static List<string> GetAssetsPath(string pathPart) => [.. ContentCatalog.Keys.Where(key => key.StartsWith(pathPart, StringComparison.Ordinal))];

    /// <summary>The bytes still to download for a path, or -1 when the catalogue cannot tell.</summary>
    public static Promise<long> GetDownloadSizeAsync(string path)
    {
        var query = ContentCatalog.GetDownloadSize(path);
        return query.Ended.Then(() => Promise.Resolved(query.Succeeded ? query.Result : -1));
    }

    public T? CreateSync<T>(string? path, SceneObject? parent = null)
        where T : SceneEntity => AssetsLoader.LoadSync<T>(path)?.Instantiate(parent);

    /// <summary>Loads a template and places a copy; a sprite is handed out as it is. Resolves none when the parent has gone meanwhile.</summary>
    public Promise<T?> Create<T>(string? path, SceneObject? parent = null, bool needCash = false)
        where T : class
    {
        if (path.IsNullOrEmpty())
        {
            GameLogger.Debug($"[ERROR] path null: {true} loader null: {false}");
            return Promise.Resolved<T?>(null);
        }

        return (needCash ? Loader.LoadAndCache<T>(path) : Loader.Load<T>(path)).Map(asset => asset switch
        {
            _ when parent != null && !parent.Exists() => null,
            SceneEntity template => template.OrNull()?.Instantiate(parent) as T,
            _ => asset,
        });
    }

    [ResetOnBoot]
    private static void Reset()
    {
        (PARTS_URL, ResourcesLoadServerPath, PreloadCatalogs, NeedLog) = ("", "", [], false);
        ForgetInstance();
    }
}
