/*
 * Handles the catalogue side of loading. `ContentCatalogInit` fills the key set and the window
 * index, and `LoadAdditionContentCatalog` brings in further catalogues without touching either.
 * `LoadFromContentCatalog` files the operation of each successful load under its path, and
 * `UnloadContentCatalogAsset` later releases them together.
 */
namespace Borlex.Utilities;

public sealed partial class AssetsLoader
{
    /// <summary>The platform's folder on the asset server.</summary>
    public static string BuildTarget => Device.Info.Platform switch
    {
        RuntimePlatform.Android or RuntimePlatform.Desktop => "Android",
        RuntimePlatform.IPhone => "iOS",
        RuntimePlatform.Web => "WebGL",
        RuntimePlatform.WindowsStore => "WSAPlayer",
        var other => throw new ArgumentOutOfRangeException(nameof(BuildTarget), $"Unknown platform {other}"),
    };

    /// <summary>The loads that keep catalogue assets in memory, by path.</summary>
    public Dictionary<string, List<AsyncOperation>> LoadedContentCatalogHandles { get; } = [];

    public HashSet<string> ContentCatalogKeys { get; private set; } = [];

    /// <summary>The catalogue keys of windows, by the last segment of the key.</summary>
    public Dictionary<string, string> ContentCatalogWindows { get; } = [];

    /// <summary>Loads further catalogues from the asset server, one after another.</summary>
    public static Promise LoadAdditionContentCatalog(IReadOnlyList<string>? catalogUrls, Action<float>? onProgress = null)
    {
        catalogUrls ??= [];
        var shares = new Dictionary<string, float>();
        return Promise.Sequence(catalogUrls.Select<string, Func<Promise?>>(name => () => LoadAdditionContentCatalog(name, share =>
        {
            // `Track` reports once at the start and once at the end, and the first report of a
            // name counts as 0 whatever it says. Two catalogues thus give 0, 0.5, 0.5 and 1.
            shares[name] = shares.ContainsKey(name) ? share : 0f;
            onProgress?.Invoke(shares.Values.Sum() / catalogUrls.Count);
        })));
    }

    public static Promise LoadAdditionContentCatalog(string catalogUrl, Action<float>? onProgress = null, bool isLocal = false)
    {
        Log.Info("Start load catalog : " + catalogUrl);
        // `BuildTarget` is read just for a remote catalogue, so a local one loads even on a
        // platform for which it throws.
        var path = $"{(isLocal ? ContentCatalog.RUNTIME_PATH : $"{AssetsManager.ResourcesLoadServerPath}/{BuildTarget}")}/{catalogUrl}";
        var load = ContentCatalog.LoadCatalog(path);
        return Track(load, onProgress).Then(() =>
        {
            // `Ended` resolves after a failure as well, so the outcome is read from the operation.
            // Unlike an asset load, a failed catalogue rejects.
            if (load.Succeeded)
            {
                Log.Info("Catalog loaded : " + path);
                return Promise.Resolved();
            }

            Log.Error($"Error catalog loading: {path} (ex: {load.Error})");
            return Promise.Rejected(load.Error);
        });
    }

    public AsyncOperation ContentCatalogInit(Action? onComplete = null)
    {
        var start = ContentCatalog.Initialize();
        start.Ended.Then(() =>
        {
            ContentCatalogKeys = [.. start.Result ?? []];
            foreach (var key in ContentCatalogKeys)
            {
                // A key such as "ui/shop/ShopWindow" is indexed as "ShopWindow"; one without a
                // slash is taken whole, as -1 + 1 is 0. Of two keys with the same last segment,
                // the later one wins.
                if (key[(key.LastIndexOf('/') + 1)..] is var name && (name.Contains("Screen") || name.Contains("Window")))
                    ContentCatalogWindows[name] = key;
            }

            onComplete?.Invoke();
        });
        return start;
    }

    /// <summary>
    /// Matches the bare type name, without namespace and with case, and gives null until
    /// `ContentCatalogInit` has ended.
    /// </summary>
    public string? TryGetPathByType(Type type) => ContentCatalogWindows.GetValueOrDefault(type.Name);

    public void UnloadContentCatalogAsset(string path)
    {
        // The cache entry goes along with the handles, or `Load` would go on handing out a
        // released asset.
        Cache.Remove(path);
        if (LoadedContentCatalogHandles.Remove(path, out var handles))
            handles.ForEach(ContentCatalog.Release);
    }

    public void UnloadContentCatalogAsset(IReadOnlyList<string> paths) => paths.ForEach(path => UnloadContentCatalogAsset(path));

    /// <summary>Points the materials of a catalogue's template at the running build's shaders of the same names.</summary>
    public static void FixSpritesShaders<T>(T template)
    {
        if (template is not SceneObject root)
            return;

        foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            // Rigs are renderers too, so they must be tested before the general case. A shader
            // that is not found leaves the material's own in place.
            if (renderer is RigRenderer rig)
                SkeletalWorldAnimationController.ChangeShader(rig);
            else if (renderer.Material is { } material)
                material.Shader = Shader.Find(material.Shader.Name) ?? material.Shader;
        }
    }

    private Promise<T?> LoadFromContentCatalog<T>(string path, Action<float>? onProgress, int retryCount)
        where T : class
    {
        Trace($"Trying get {path} from the content catalogue");
        var load = ContentCatalog.Load<T>(path);
        return Track(load, onProgress).Then(() =>
        {
            if (load.Succeeded)
            {
                // A path loaded repeatedly without caching gathers one handle per load, so an
                // existing list is extended, not replaced.
                LoadedContentCatalogHandles.TryAdd(path, []);
                LoadedContentCatalogHandles[path].Add(load);
                Trace(path + " loaded from the content catalogue");
                return Promise.Resolved(load.Result);
            }

            // A failed operation is released before the retry, so the handle lists hold successes
            // alone. With `CATALOG_RETRIES` at 1 there are two attempts at most, then null.
            ContentCatalog.Release(load);
            if (retryCount > 0)
            {
                Trace("Retrying " + path);
                return LoadFromContentCatalog<T>(path, onProgress, retryCount - 1);
            }

            Log.Error($"Could not load {path} from the content catalogue");
            return Promise.Resolved<T?>(null);
        });
    }
}
