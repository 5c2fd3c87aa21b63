using System.Runtime.Serialization;

namespace Borlex.Core;

/// <summary>The tunable numbers and switches of the whole game, read from the design data. Times are in seconds.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed partial class Settings
{
    [JsonProperty("grp")] public int Group { get; set; }
    [JsonProperty("log_delay")] public int LogDelay { get; set; } = 5;
    [JsonProperty("log_save_delay")] public int LogSaveDelay { get; set; } = 5;

    /// <summary>Seconds in the background after which the player's info is fetched again; negative is never.</summary>
    [JsonProperty("inactive_time")] public int INACTIVE_TIME { get; set; } = 1;

    [JsonProperty("inactive_reload_menu")] public int INACTIVE_RELOAD_MENU { get; set; } = 900;
    [JsonProperty("inactive_reload_game")] public int INACTIVE_RELOAD_GAME { get; set; } = 3600;

    /// <summary>Written through to the logger, so it outlives this record.</summary>
    [JsonProperty("max_local_logs")]
    public int MAX_LOCAL_LOGS
    {
        get => GameLogger.MaxLogs;
        set => GameLogger.MaxLogs = value;
    }

    private static T? AtOrLast<T>(IReadOnlyList<T> entries, int index) where T : class =>
        entries.Count == 0 ? null : entries[Math.Clamp(index, 0, entries.Count - 1)];

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        COMMUNITY_LANGS.AddRange(_cmmntLangs.Where(lang => (int?)lang.Value["enable"] == 1).Select(lang => lang.Key));
        DeleteConfirmLangs = [];
        foreach (var (lang, texts) in _deleteConfirmLangs)
        {
            if ((string?)texts["confirm"] is { } word)
                DeleteConfirmLangs[lang] = word;
        }
    }
}
