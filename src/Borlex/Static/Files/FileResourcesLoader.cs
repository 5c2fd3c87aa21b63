namespace Borlex.Static;

/// <summary>Holds the file store of each content group, and writes every file of theirs.</summary>
public static class FileResourcesLoader
{
    public const string CRC_FILE = "files_crc";
    public const string MODEL_DATA_FILE = "model_data";

    private static readonly Dictionary<long, FileVersionsByGroup> Stores = [];
    private static readonly Lock WriteLock = new();

    /// <summary>The groups that have built-in files.</summary>
    public static List<int> AvailableGroups =>
        NoGroup().LoadJson<GroupsProbability>(GroupsProbability.NAME)?.Values.Select(group => group.Id).ToList()
        ?? [StaticData.DEFAULT_GRP];

    public static FileVersionsByGroup GetGroup(long grp)
    {
        if (!Stores.TryGetValue(grp, out var store))
            Stores[grp] = store = new FileVersionsByGroup(grp);

        return store;
    }

    /// <summary>The store outside all groups, which also keeps the player's own files.</summary>
    public static FileVersionsByGroup NoGroup() => GetGroup(0);

    public static bool HasResources(long grp) => grp == 0 || AvailableGroups.Exists(id => id == grp);

    /// <summary>Writes the text and a line break. A failure is logged and leaves the old file as it was.</summary>
    public static bool WriteTextToFile(string path, string text)
    {
        try
        {
            lock (WriteLock)
                SafeFile.WriteText(path, text + "\n");

            return true;
        }
        catch (Exception error)
        {
            GameLogger.Error($"[WriteTextToFile] Save file '{path}' err: {error}");
            return false;
        }
    }

    [ResetOnBoot]
    private static void Reset() => Stores.Clear();
}
