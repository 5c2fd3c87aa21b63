namespace Borlex.Static;

/// <summary>The JSON files of one content group. Each is read from the newer of two sides: built in, or downloaded.</summary>
public sealed class FileVersionsByGroup
{
    public const string TAG = "[FileResourcesLoader] ";

    private const string EXTENSION = ".json";

    // A text that happens to look like a date must stay a text.
    private static readonly JsonSerializerSettings ReadSettings = new()
    {
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    private readonly long _group;
    private readonly Dictionary<string, long> _resourceVersions;
    private Dictionary<string, long> _fileVersions;

    public FileVersionsByGroup(long group)
    {
        _group = group;
        _resourceVersions = LoadJsonFromResources<Dictionary<string, long>>(FileResourcesLoader.CRC_FILE) ?? [];
        _fileVersions = LoadJsonFromFile<Dictionary<string, long>>(FileResourcesLoader.CRC_FILE, safely: true) ?? [];
    }

    public long GetMax(string name) => Math.Max(_resourceVersions.GetValueOrDefault(name), _fileVersions.GetValueOrDefault(name));

    public long GetFileVersion(string name) => GetMax(name);

    public Dictionary<string, long> GetMaxFilesVersion() =>
        _resourceVersions.Keys.Union(_fileVersions.Keys).ToDictionary(name => name, GetMax);

    public List<FileWithVersion> WithVersions(IEnumerable<string> names) => [.. names.Select(n => new FileWithVersion(n, GetMax(n)))];

    public T? LoadJson<T>(string name) where T : class =>
        LoadNewerCopy(name, () => LoadJsonFromFile<T>(name, safely: false)) ?? LoadJsonFromResources<T>(name);

    /// <summary>The file that <see cref="LoadJson{T}"/> reads first, as things stand.</summary>
    public DesignFileSource SourceOf(string name) => HasNewerCopy(name)
        ? new DesignFileSource(GetJsonPath(name), IsDownloaded: true, _fileVersions[name])
        : new DesignFileSource(ResourceStore().GetResourcesPath(name), IsDownloaded: false, _resourceVersions.GetValueOrDefault(name));

    /// <summary>Reads a text as <see cref="LoadJson{T}"/> does, on any thread.</summary>
    /// <exception cref="UnreadableJsonException">It is no such JSON, for whatever reason.</exception>
    public static T? Parse<T>(string text) where T : class
    {
        using var reader = new JsonTextReader(new StringReader(text));
        try
        {
            var read = JsonSerializer.CreateDefault(ReadSettings).Deserialize<T>(reader);

            // A loose token takes what came before the end of a text that breaks off, where a typed one refuses it.
            return reader.Depth == 0 ? read : throw new JsonReaderException("The text breaks off.");
        }
        catch (Exception error)
        {
            throw new UnreadableJsonException(text, reader, error);
        }
    }

    public string? LoadText(string name)
    {
        if (LoadNewerCopy(name, () => LoadTextFromFile(name)) is { } text)
            return text;

        GameLogger.Info($"{TAG}Loading {name} from resources");
        return FindResource(name)?.Text;
    }

    /// <summary>The downloaded copy, or null when there is none. A copy that cannot be read throws, unless it is read safely.</summary>
    public T? LoadJsonFromFile<T>(string name, bool safely = true) where T : class
    {
        try
        {
            return IsJsonExist(name) ? Parse<T>(File.ReadAllText(GetJsonPath(name))) : null;
        }
        catch (Exception) when (safely)
        {
            return null;
        }
    }

    public T? LoadJsonFromResources<T>(string name) where T : class
    {
        if (FindResource(name) is not { } resource)
            return null;

        try
        {
            return Parse<T>(resource.Text);
        }
        catch (UnreadableJsonException error)
        {
            GameLogger.Error($"{TAG}Bad file {resource.Path}\n{error.Message}");
            return null;
        }
    }

    public bool SaveJson(string name, object? data) => SaveJson(name, data, out _);

    public bool SaveJson(string name, object? data, out string json) => SaveJsonString(name, json = JsonConvert.SerializeObject(data));

    public bool SaveJsonString(string name, string text)
    {
        if (SafeFile.IsPlainName(name))
            return FileResourcesLoader.WriteTextToFile(GetJsonPath(name), text);

        GameLogger.Error($"{TAG}Refused to save '{name}': not a plain file name");
        return false;
    }

    /// <summary>Saves a downloaded file, a text as it stands. The version is recorded only once the file is on the disk.</summary>
    public bool SaveFileWithVersion(string name, object data, long version)
    {
        if (!(data is string text ? SaveJsonString(name, text) : SaveJson(name, data)))
            return false;

        var versions = new Dictionary<string, long>(_fileVersions) { [name] = version };
        if (!SaveJson(FileResourcesLoader.CRC_FILE, versions))
            return false;

        _fileVersions = versions;
        return true;
    }

    /// <summary>
    /// Forgets the downloaded copy as <see cref="ForgetDownload"/> does, and logs why in the one line that every refusal of a download
    /// takes; false when none was preferred.
    /// </summary>
    public bool RefuseDownload(string name, string reason)
    {
        if (!ForgetDownload(name))
            return false;

        // The reason may quote the file, which must not start lines of its own in the log.
        GameLogger.Error($"load json error ({name}):{reason.ReplaceLineEndings(" ")}");
        return true;
    }

    internal static string InvalidFile(string name, string reason) => $"Design file '{name}' is invalid: {reason}";

    /// <summary>Lets the built-in copy win again over a downloaded one, until a newer download comes; false when none was preferred.</summary>
    public bool ForgetDownload(string name)
    {
        if (!HasNewerCopy(name))
            return false;

        _fileVersions.Remove(name);
        SaveJson(FileResourcesLoader.CRC_FILE, _fileVersions);
        return true;
    }

    public void RemoveJson(string name, bool logError = true)
    {
        if (!IsJsonExist(name))
            return;

        try
        {
            File.Delete(GetJsonPath(name));
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            if (logError)
                GameLogger.Error($"Can't remove {GetJsonPath(name)}\n{error}");
        }
    }

    public bool IsJsonExist(string name) => SafeFile.IsPlainName(name) && File.Exists(GetJsonPath(name));

    /// <summary>Throws for a name that is not plain.</summary>
    public string GetJsonPath(string name) => SafeFile.IsPlainName(name)
        ? GetFilesGroupPath() + name + EXTENSION
        : throw new ArgumentException($"{TAG}'{name}' is not a plain file name", nameof(name));

    public string GetResourcesPath(string name) => GetResourcesGroupPath() + name;

    public string GetFilesGroupPath() => $"{DataFolder.Root}/{GroupFolder}";

    public string GetResourcesGroupPath() => $"Static/{GroupFolder}";

    private string GroupFolder => _group < 1 ? "" : $"grp_{_group}/";

    /// <summary>A downloaded copy that fails loses its version, so that it is not tried again and the server sends it anew.</summary>
    private T? LoadNewerCopy<T>(string name, Func<T?> read) where T : class
    {
        if (!HasNewerCopy(name))
            return null;

        try
        {
            return read() ?? throw new FileNotFoundException("the downloaded copy is missing or empty");
        }
        catch (Exception error)
        {
            RefuseDownload(name, error.Message);
            return null;
        }
    }

    private string? LoadTextFromFile(string name)
    {
        GameLogger.Info($"{TAG}Loading {name}{EXTENSION} from files");
        if (!IsJsonExist(name))
        {
            GameLogger.Warning($"File {name}{EXTENSION} doesn't exist");
            return null;
        }

        var text = File.ReadAllText(GetJsonPath(name));
        if (text.Length > 0)
            return text;

        GameLogger.Warning($"[LoadJsonFromFile] File {name}{EXTENSION} exist but empty");
        return null;
    }

    private bool HasNewerCopy(string name) => _resourceVersions.GetValueOrDefault(name) < _fileVersions.GetValueOrDefault(name);

    private TextAsset? FindResource(string name) => Assets.Load<TextAsset>(ResourceStore().GetResourcesPath(name));

    // A group that ships no files of its own uses the default group's.
    private FileVersionsByGroup ResourceStore() => _group == StaticData.DEFAULT_GRP || FileResourcesLoader.HasResources(_group)
        ? this
        : FileResourcesLoader.GetGroup(StaticData.DEFAULT_GRP);
}
