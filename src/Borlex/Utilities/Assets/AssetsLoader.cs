namespace Borlex.Utilities;

/// <summary>Turns a path into an asset, from the content catalogue or the built-in resources. A load never rejects: it resolves none.</summary>
public sealed partial class AssetsLoader
{
    private const int CATALOG_RETRIES = 1;

    private readonly Dictionary<string, Promise> _nowLoading = [];

    public AssetManagerCache Cache { get; } = [];

    /// <summary>What the built-in resources have handed out since the last <see cref="UnloadAll"/>.</summary>
    public HashSet<object> LoadedResources { get; } = [];

    public static T? LoadSync<T>(string? path)
        where T : class => Assets.Load<T>(path);

    /// <summary>Downloads a picture; rejects when it cannot be fetched.</summary>
    public static Promise<Texture> LoadURLImage(string url) => Http.Get(url).Then(answer => answer.IsSuccess
        ? Promise.Resolved(LocalFileLoader.DecodeOrPlaceholder(answer.Body))
        : Promise.Rejected<Texture>(new IOException("Error while loading URL " + url)));

    /// <summary>A cached asset resolves within the call; loads of one path and type that overlap share one promise.</summary>
    public Promise<T?> Load<T>(string path, Action<float>? onProgress = null)
        where T : class
    {
        if (_nowLoading.GetValueOrDefault(path) is Promise<T?> running)
            return running;
        if (Cache.TryGetValue(path, out var cached))
            return Promise.Resolved(cached as T);

        var result = new Promise<T?>();
        _nowLoading[path] = result;
        var load = ContentCatalog.Knows(path) ? LoadFromContentCatalog<T>(path, onProgress, CATALOG_RETRIES) : LoadFromResources<T>(path, onProgress);
        load.Then(asset =>
        {
            _nowLoading.Remove(path);
            result.Resolve(asset is SceneEntity entity && !entity.Exists() ? null : asset);
        });
        return result;
    }

    /// <summary><paramref name="onProgress"/> gets the share of the paths that have arrived.</summary>
    public Promise<Dictionary<string, T?>> Load<T>(IReadOnlyList<string> paths, Action<float>? onProgress = null)
        where T : class
    {
        var assets = new Dictionary<string, T?>();
        var arrived = 0f;
        var loads = paths.Select(path => LoadWithName<T>(path).Then(pair =>
        {
            assets[pair.Path] = pair.Asset;
            onProgress?.Invoke(++arrived / paths.Count);
        }));
        return Promise.All(loads).Then(() => onProgress?.Invoke(1f)).Then(() => Promise.Resolved(assets));
    }

    public Promise<(string Path, T? Asset)> LoadWithName<T>(string path)
        where T : class => Load<T>(path).Map(asset => (path, asset));

    public Promise<T?> LoadAndCache<T>(string path, Action<float>? onProgress = null)
        where T : class => Load<T>(path, onProgress).Tap(asset => Cache[path] = asset);

    public Promise<Dictionary<string, T?>> LoadAndCache<T>(IReadOnlyList<string> paths, Action<float>? onProgress = null)
        where T : class => Load<T>(paths, onProgress).Tap(Cache.Add);

    public Promise UnloadAll()
    {
        Cache.Clear();
        LoadedResources.Clear();

        // The collection waits a frame, until the objects destroyed in this one are gone.
        return Utils.AsyncOperationToPromise(AsyncOperation.Start(() => true)).Then(() => GC.Collect());
    }

    private static Promise Track(AsyncOperation operation, Action<float>? onProgress)
    {
        onProgress?.Invoke(operation.Progress);
        return operation.Ended.Then(() => onProgress?.Invoke(1f));
    }

    private static void Trace(string line)
    {
        if (AssetsManager.NeedLog)
            GameLogger.Debug(line);
    }

    private Promise<T?> LoadFromResources<T>(string path, Action<float>? onProgress)
        where T : class
    {
        Trace($"Trying get {path} from resources");
        var load = AsyncOperation.Start(() => Assets.Load<T>(path));
        return Track(load, onProgress).Then(() =>
        {
            if (load.Error != null)
                Log.Exception(load.Error);
            if (load.Result != null)
                LoadedResources.Add(load.Result);
            Trace(path + (load.Result == null ? " not loaded from resources" : " loaded from resources"));
            return Promise.Resolved(load.Result);
        });
    }
}
