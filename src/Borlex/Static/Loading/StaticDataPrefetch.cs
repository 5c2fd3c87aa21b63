namespace Borlex.Static;

/// <summary>
/// Reads the design files on a worker thread while the window and the scene are built, which spares the load most of its
/// reading. The first load of the same group takes each file that was read from where it would read it itself, and reads the
/// rest as ever, reporting their faults. The worker only reads files and builds objects that nothing else holds yet.
/// </summary>
public sealed class StaticDataPrefetch : IDesignFileReader
{
    private static StaticDataPrefetch? started;

    private readonly int _group;
    private readonly string _network;
    private readonly Dictionary<string, DesignFileSource> _sources;
    private readonly Dictionary<string, object> _read = [];
    private readonly Task _work;

    private StaticDataPrefetch(int group)
    {
        var store = FileResourcesLoader.GetGroup(group);
        _group = group;
        _network = SocialNetwork.Network;
        _sources = StaticDataFileName.ALL.Append(StaticDataParser.FALLBACK_LANG).Distinct().ToDictionary(name => name, store.SourceOf);
        _work = Task.Run(ReadAll);
    }

    /// <summary>Reads the files of the stored group. Call it on the main thread once the engine has booted.</summary>
    /// <returns>Ends when the files are read.</returns>
    public static Task Start()
    {
        started = new StaticDataPrefetch(Prefs.GetInt(StaticData.GRP_KEY, StaticData.DEFAULT_GRP));
        return started._work;
    }

    /// <summary>
    /// Hands what was read over, on the main thread and once the worker is done; null when nothing was read for that group. Only
    /// the first load takes it.
    /// </summary>
    public static Promise<StaticDataPrefetch?> Take(int group)
    {
        var prefetch = started;
        started = null;
        var result = new Promise<StaticDataPrefetch?>();
        if (prefetch?._work.IsCompleted == false)
            prefetch._work.ContinueWith(_ => MainThread.Post(HandOver), TaskScheduler.Default);
        else
            HandOver();
        return result;

        void HandOver() => result.Resolve(prefetch?.Suits(group) == true ? prefetch : null);
    }

    /// <summary>The file as read ahead, when the store would read it from the same place now; else null.</summary>
    public T? Take<T>(FileVersionsByGroup store, string name) where T : class =>
        _read.Remove(name, out var content) && content is T file && store.SourceOf(name) == _sources[name] ? file : null;

    // On the worker. A file that fails here is read again by the load, which reports the fault.
    T? IDesignFileReader.Read<T>(string name) where T : class
    {
        if (_read.TryGetValue(name, out var done))
            return done as T;
        if (!_sources.TryGetValue(name, out var source))
            return null;

        try
        {
            if (source.ReadText() is { } text && FileVersionsByGroup.Parse<T>(text) is { } file)
                return (T)(_read[name] = file);
        }
        catch (Exception)
        {
        }

        return null;
    }

    // The bank's entries are fitted to the social network as they are read.
    private bool Suits(int group) => group == _group && _network == SocialNetwork.Network;

    private void ReadAll()
    {
        var scratch = new StaticDataFiles();
        foreach (var name in _sources.Keys)
            StaticDataParser.LoadFile(name, scratch, this);
    }

    [ResetOnBoot]
    private static void Reset() => started = null;
}
