namespace Borlex.Core;

// Keys that nothing in the game consults; they are read so that a file carrying them loads unchanged.
public sealed partial class Settings
{
    [JsonProperty("grp")] public int Group { get; set; }
    [JsonProperty("log_delay")] public int LogDelay { get; set; } = 5;
    [JsonProperty("log_save_delay")] public int LogSaveDelay { get; set; } = 5;

    /// <summary>Seconds in the background after which the player's info is fetched again; negative is never.</summary>
    [JsonProperty("inactive_time")] public int INACTIVE_TIME { get; set; } = 1;

    [JsonProperty("inactive_reload_menu")] public int INACTIVE_RELOAD_MENU { get; set; } = 900;
    [JsonProperty("inactive_reload_game")] public int INACTIVE_RELOAD_GAME { get; set; } = 3600;

    public List<string> COMMUNITY_LANGS { get; } = [];
    public ItemCount? COMMUNITY_REQUEST_ITEM_LIVE => COMMUNITY_REQUEST_ITEMS.FirstOrDefault();
    public int COMMUNITY_REQUEST_MAX_ITEMS_LIVES => COMMUNITY_REQUEST_MAX_ITEMS.ElementAtOrDefault(0)?.Count ?? 0;
    public int COMMUNITY_REQUEST_MAX_ITEMS_COLLECTION => COMMUNITY_REQUEST_MAX_ITEMS.ElementAtOrDefault(1)?.Count ?? 0;
    public long COMMUNITY_REQUEST_ITEM_LIVE_TIMER => COMMUNITY_REQUEST_ITEM_TIMERS.ElementAtOrDefault(0)?.Count ?? 0;
    public long COMMUNITY_REQUEST_ITEM_COLLECTION_TIMER => COMMUNITY_REQUEST_ITEM_TIMERS.ElementAtOrDefault(1)?.Count ?? 0;
    public ShopItem?[] AddMovesAdvert => field ??= [.. _addMovesAdvertSettings.Select(entry => entry.ShopItem)];

    public float AddWinRateByBoostsCount(int boostsCount) => (AtOrLast(_addWinRateByBoostsCount, boostsCount)?.Count ?? 0) / 100f;
}
