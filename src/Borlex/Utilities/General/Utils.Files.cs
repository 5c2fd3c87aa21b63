/*
 * Stores, reads, copies and deletes files whose paths come from DataFolder.PathOf. The Json
 * variants append the extension and call the plain ones, whereas SaveFile and ReadFile use the
 * name as given, so it must already end in ".json" if IsJsonExists is to find the file.
 */
namespace Borlex.Utilities;

public static partial class Utils
{
    private const string JSON_EXTENSION = ".json";

    public static bool IsFileExists(string name) => File.Exists(DataFolder.PathOf(name));

    public static bool IsJsonExists(string name) => IsFileExists(name + JSON_EXTENSION);

    public static void RemoveFile(string name) => File.Delete(DataFolder.PathOf(name));

    public static void RemoveJson(string name) => RemoveFile(name + JSON_EXTENSION);

    /// <summary>False when the source is missing or the target is there already.</summary>
    public static bool CloneFile(string source, string target)
    {
        if (!IsFileExists(source) || IsFileExists(target))
            return false;

        SafeFile.WriteBytes(DataFolder.PathOf(target), File.ReadAllBytes(DataFolder.PathOf(source)));
        return true;
    }

    public static bool CloneJson(string source, string target) => CloneFile(source + JSON_EXTENSION, target + JSON_EXTENSION);

    public static void SaveFile(string name, object value)
    {
        var path = DataFolder.PathOf(name);
        GameLogger.Warning("Save file " + path);
        SafeFile.WriteText(path, JsonConvert.SerializeObject(value));
    }

    public static T? ReadFile<T>(string name)
    {
        // Only a missing file gives the default. Text that is not valid JSON for T throws from the
        // deserializer, so callers have to expect that.
        if (IsFileExists(name))
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(DataFolder.PathOf(name)));

        GameLogger.Warning($"[ReadFile] {name} not found");
        return default;
    }
}
