/*
 * Gives one owner a front to the shared loader that notes each path it loads. The load methods
 * pass through `Remembering`, which files the paths in `_paths` when the promise resolves, and
 * `Unload` hands that list to the loader and empties it. `AddPath` enters a path without loading
 * it.
 */
namespace Borlex.Utilities;

/// <summary>Remembers the paths that one owner has loaded, so that it can release them together.</summary>
public sealed class AssetManagerLocal
{
    private readonly List<string> _paths = [];

    private static AssetsLoader Loader => AssetsManager.Instance.Loader;

    public Promise<T?> Create<T>(string path, SceneObject? parent = null)
        where T : class => Remembering(AssetsManager.Instance.Create<T>(path, parent), [path]);

    public Promise<T?> Load<T>(string path, Action<float>? onProgress = null)
        where T : class => Remembering(Loader.Load<T>(path, onProgress), [path]);

    public Promise<Dictionary<string, T?>> Load<T>(IReadOnlyList<string> paths, Action<float>? onProgress = null)
        where T : class => Remembering(Loader.Load<T>(paths, onProgress), paths);

    public Promise<T?> LoadAndCache<T>(string path, Action<float>? onProgress = null)
        where T : class => Remembering(Loader.LoadAndCache<T>(path, onProgress), [path]);

    public Promise<Dictionary<string, T?>> LoadAndCache<T>(IReadOnlyList<string> paths, Action<float>? onProgress = null)
        where T : class => Remembering(Loader.LoadAndCache<T>(paths, onProgress), paths);

    public void AddPath(string path) => _paths.AddOnce(path);

    public void AddPath(IReadOnlyList<string> paths) => paths.ForEach(path => AddPath(path));

    public void Unload()
    {
        Loader.UnloadContentCatalogAsset(_paths);
        _paths.Clear();
    }

    /// <summary>
    /// Returns the promise it was given, not the one `Then` makes, so callers see the load's own
    /// result. A load that resolved none is noted too, and unloading a path without handles does
    /// nothing.
    /// </summary>
    private Promise<T> Remembering<T>(Promise<T> load, IReadOnlyList<string> paths)
    {
        load.Then(() => AddPath(paths));
        return load;
    }
}
