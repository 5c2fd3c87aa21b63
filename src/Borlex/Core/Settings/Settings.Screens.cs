/*
 * Holds the settings of adverts, notifications, consent, loading screens and the deletion of
 * progress. Json.NET fills the members that carry an attribute, including the internal field,
 * which it would otherwise pass over. The initialisers are what a client uses when a key is
 * absent, so changing one changes the game wherever the data is silent. The only logic is the
 * lookup of the confirmation word, which reads DeleteConfirmLangs.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Core;

public sealed partial class Settings
{
    [JsonProperty("ad_banner_type")] public BannerSizeKind BannerType { get; set; } = BannerSizeKind.AnchoredAdaptive;
    /// <summary>
    /// Without the key this is the enum's zero value, Bottom.
    /// </summary>
    [JsonProperty("bn_pos")] public BannerPosition BannerPosition { get; set; }
    [JsonProperty("bn_not_show_after_loading")] public bool NotShowBannerAfterLevelLoading { get; set; } = true;

    /// <summary>The lower-case class names of the windows over which the banner may stay.</summary>
    [JsonProperty("banner_available_windows")] public ObjectCnt<string>[] BannerAvailableWindows { get; set; } = [];

    [JsonProperty("banner_reload_delay")] public int BannerReloadDelay { get; set; } = 30;
    /// <summary>
    /// The values are bits and can be added: 6 stands for Win and Loose together. Always is a bit
    /// of its own and does not contain the others (1 &amp; 2 is 0), so a test for one result has to
    /// look for Always as well.
    /// </summary>
    [JsonProperty("int_opt")] public LevelEndInterstitialOpt LevelEndInterstitial { get; set; } = LevelEndInterstitialOpt.Always;
    [JsonProperty("tasks_daily_advert_id")] public int AdvertIdForDailyTasks { get; set; } = 20;
    [JsonProperty("tasks_weekly_advert_id")] public int AdvertIdForWeeklyTasks { get; set; } = 21;
    [JsonProperty("double_reward_advert_id")] public int AdvertIdDoubleReward { get; set; } = 22;

    /// <summary>Local notifications fire between this hour and <see cref="NotifyEnd"/>.</summary>
    [JsonProperty("notify_start_time")] public int NotifyStart { get; set; } = 8;

    [JsonProperty("notify_end_time")] public int NotifyEnd { get; set; } = 22;
    [JsonProperty("notify_min_sec")] public int NotifyMinSeconds { get; set; }
    [JsonProperty("notify_start_time_separate")] public bool NotifyStartSeparate { get; set; }
    [JsonProperty("activity_notif_max_count")] public int ActivityNotifsMaxCount { get; set; } = 2;
    [JsonProperty("activity_notif_loses_count")] public int ActivityNotifsLosesCount { get; set; } = 3;
    [JsonProperty("activity_notif_time")] public int ActivityNotifsTime { get; set; } = 60;
    /// <summary>
    /// Both links are null until the data names them, so a reader has to allow for that.
    /// </summary>
    [JsonProperty("gdpr_term1")] public string? GDPR_TERM1_HREF { get; set; }
    [JsonProperty("gdpr_term2")] public string? GDPR_TERM2_HREF { get; set; }
    [JsonProperty("show_gdpr_default")] public bool GDPRDefaultValue { get; set; } = true;
    [JsonProperty("offers_in_level_lose")] public bool OffersInLevelLose { get; set; }
    [JsonProperty("need_show_loader_when_query_locks_screen")] public bool NEED_SHOW_LOADER_WHEN_QUERY_LOCKS_SCREEN { get; set; } = true;
    /// <summary>
    /// This and the next switch are off when the data leaves them out, while the loader switch
    /// above is on.
    /// </summary>
    [JsonProperty("need_show_save_progress_in_preloader")] public bool NEED_SHOW_SAVE_PROGRESS_IN_PRELOADER { get; set; }
    [JsonProperty("need_show_save_progress_in_preloader_reg")] public bool NEED_SHOW_SAVE_PROGRESS_IN_PRELOADER_REG { get; set; }
    [JsonProperty("can_delete_progress")] public bool CanDeleteProgress { get; set; } = true;
    [JsonProperty("delete_confirm_ignore_case")] public bool ConfirmIgnoreCase { get; set; } = true;
    /// <summary>
    /// Keeps a whole JSON object per key, whereas the lookup below needs plain strings and reads
    /// DeleteConfirmLangs. An entry that is only in this field is not found by it.
    /// </summary>
    [JsonProperty("delete_confirm_langs")] internal OrderedDictionary<string, JObject> _deleteConfirmLangs = [];
    [JsonProperty("ls_min_time")] public float LoadingScreenMinTime { get; set; } = 2;
    [JsonProperty("evolve_tutor_max_steps_count")] public int EvolveTutorMaxStepsCount { get; set; } = 3;

    /// <summary>The least number that is written short, in thousands or millions.</summary>
    [JsonProperty("short_num_min")] public int NumShortMin { get; set; } = 10000;

    /// <summary>
    /// The default is 24 * 60 * 60, but the data can replace it, so code that counts days by it
    /// must not mix it with a fixed 86400.
    /// </summary>
    [JsonProperty("one_day_seconds")] public int OneDaySeconds { get; set; } = 86400;

    /// <summary>
    /// The lookup falls back in two steps: a language that is not listed takes the "en" entry, and
    /// without that the word is "confirm". An empty dictionary therefore still gives a word that
    /// can be typed. The language itself must not be null, as a dictionary refuses a null key.
    /// </summary>
    public Dictionary<string, string> DeleteConfirmLangs { get; private set; } = [];

    /// <summary>The word that a player types to delete the progress.</summary>
    public string GetDeleteConfirmStringForLang(string lang) =>
        DeleteConfirmLangs.GetValueOrDefault(lang) ?? DeleteConfirmLangs.GetValueOrDefault("en") ?? "confirm";
}
