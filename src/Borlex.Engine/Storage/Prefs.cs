using System.Globalization;
using Newtonsoft.Json;

namespace Borlex.Engine;

/// <summary>The persistent key-value store. Changes reach the disk at the end of the frame, or on <see cref="Save"/>.</summary>
public static class Prefs
{
    private const string FILE = "prefs.json";

    // The keys hold the player's account, so a second copy stands in for a damaged first one.
    private const string SPARE_FILE = "prefs.spare.json";

    private static Dictionary<string, string> _values = [];
    private static bool _isDirty;

    // Nobody listens to the log while the engine boots, so a loss found on opening is told with the first save.
    private static string? _loss;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static void SetString(string key, string? value)
    {
        value ??= "";
        _isDirty |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => _isDirty |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _isDirty = true;
    }

    /// <summary>Writes pending changes. A failed write is logged, and made up for with the next change.</summary>
    public static void Save()
    {
        if (_loss != null)
            Log.Error(_loss);
        _loss = null;
        if (!_isDirty)
            return;

        _isDirty = false;
        try
        {
            var text = JsonConvert.SerializeObject(_values, Formatting.Indented);
            SafeFile.WriteText(DataFolder.PathOf(FILE), text);
            SafeFile.WriteText(DataFolder.PathOf(SPARE_FILE), text);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Error($"Could not save {FILE}: {error.Message}");
        }
    }

    internal static void Open()
    {
        var damaged = new List<string>();
        var values = Read(FILE, damaged) ?? Read(SPARE_FILE, damaged);
        _values = values ?? [];
        _loss = values == null && damaged.Count > 0 ? $"Starting with default preferences: {string.Join("; ", damaged)}" : null;
        _isDirty = false;
    }

    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Null for a file that is missing, or that could not be read, which joins the damaged.</summary>
    private static Dictionary<string, string>? Read(string name, List<string> damaged)
    {
        try
        {
            var path = DataFolder.PathOf(name);
            if (!File.Exists(path))
                return null;

            var values = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path));
            if (values == null)
                damaged.Add($"{name} is empty");
            return values;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            damaged.Add($"{name} could not be read: {error.Message}");
            return null;
        }
    }
}
