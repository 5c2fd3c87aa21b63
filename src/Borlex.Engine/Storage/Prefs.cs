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
        _values = Read(FILE) ?? Read(SPARE_FILE) ?? [];
        _isDirty = false;
    }

    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static Dictionary<string, string>? Read(string name)
    {
        try
        {
            var path = DataFolder.PathOf(name);
            return File.Exists(path) ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            return null;
        }
    }
}
