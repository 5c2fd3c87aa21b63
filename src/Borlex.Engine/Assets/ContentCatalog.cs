using Newtonsoft.Json;

namespace Borlex.Engine;

/// <summary>
/// Addresses assets by key, beside their paths. A catalogue is a JSON object from key to asset path: the main one lists every
/// template under its own path, and further ones come from the content folder or a server. They name built-in assets only.
/// </summary>
public static class ContentCatalog
{
    /// <summary>Where catalogues that ship with the game lie in the content folder.</summary>
    public const string RUNTIME_PATH = "Catalogs";

    private static readonly OrderedDictionary<string, string> Locations = [];
    private static readonly HashSet<AsyncOperation> Held = [];

    public static IEnumerable<string> Keys => Locations.Keys;

    /// <summary>The number of loads that have not been released.</summary>
    public static int HeldCount => Held.Count;

    public static bool Knows(string key) => Locations.ContainsKey(key);

    /// <summary>Opens the main catalogue and yields its keys.</summary>
    public static AsyncOperation<List<string>> Initialize() =>
        AsyncOperation.Start(() => Add(Templates.Paths.ToDictionary(path => path)));

    /// <summary>Adds the catalogue at a web address or at a path of the content folder.</summary>
    public static AsyncOperation LoadCatalog(string location)
    {
        if (!Device.IsWebAddress(location, out _))
            return AsyncOperation.Start(() => Parse(ContentFolder.ReadText(location) ?? throw new FileNotFoundException(location)));

        var operation = new AsyncOperation();
        Http.Get(location).Then(answer => operation.Finish(() => Parse(answer.IsSuccess ? answer.Text : throw new IOException(answer.Error))));
        return operation;
    }

    public static AsyncOperation<T> Load<T>(string key)
        where T : class
    {
        var operation = AsyncOperation.Start(() => Assets.Require<T>(Locations[key]));
        Held.Add(operation);
        return operation;
    }

    public static void Release(AsyncOperation load) => Held.Remove(load);

    /// <summary>Nothing is left to download for a known key, since every asset is built in; an unknown key fails.</summary>
    public static AsyncOperation<long> GetDownloadSize(string key) =>
        AsyncOperation.Start(() => Knows(key) ? 0L : throw new KeyNotFoundException(key));

    private static List<string> Parse(string json) => Add(JsonConvert.DeserializeObject<Dictionary<string, string>>(json) ?? []);

    private static List<string> Add(Dictionary<string, string> catalog)
    {
        foreach (var (key, path) in catalog)
            Locations[key] = path;
        return [.. catalog.Keys];
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Locations.Clear();
        Held.Clear();
    }
}
