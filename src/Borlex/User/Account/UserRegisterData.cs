/*
 * Holds the keys of the player and of the installation, the consent flag and the identifiers
 * reported to the server. DataFile starts empty, so InitCurrent has to run before the stored keys
 * are read; it loads the file and fills blank keys from the preferences. ChangeUid and Register
 * replace keys in both copies and save them. The identifier setters keep their value in memory and
 * report a change to the server.
 */
namespace Borlex.User;

/// <summary>
/// Who this device is for the game server. The keys live in the register file and are mirrored in the preferences,
/// so that either copy can restore the other.
/// </summary>
public sealed class UserRegisterData(UserData user, string? uid)
{
    public const string REGISTER_DATA_FILE = "register_data";
    public const string UID_KEY = "uid";
    public const string AUTH_KEY_KEY = "auth_key";
    public const string MOBILE_UID_KEY = "muid";
    public const string MOBILE_AUTH_KEY_KEY = "mauth_key";
    public const string LocaleKey = "locale";

    private const string GDPR_KEY = "gdpr";

    private readonly string? _uid = uid;

    public UserData User { get; } = user;

    public RegisterDataFile DataFile { get; private set; } = new();

    /// <summary>Whether the consent dialog must be shown, as the registration answer said.</summary>
    public bool? NeedShowGDPR { get; private set; }

    /// <summary>
    /// A uid given to the constructor takes precedence over the file's. Only null falls through, so
    /// an empty string counts as given.
    /// </summary>
    public string? Uid => _uid ?? DataFile.Uid;

    public string? AuthKey => DataFile.AuthKey;

    public string? MobileUid => DataFile.MobileUid;

    public string? MobileAuthKey => DataFile.MobileAuthKey;

    /// <summary>
    /// The default uid is a filler that loading may put in, so it does not count as a real account.
    /// </summary>
    public bool HasValidUid => !string.IsNullOrEmpty(Uid) && Uid != UserData.DEFAULT_UID;

    public bool IsGDPRConfirmed
    {
        // Consent is kept in the preferences only, so removing the register file does not withdraw
        // it.
        get => Prefs.GetInt(GDPR_KEY) > 0;
        set => Prefs.SetInt(GDPR_KEY, value ? 1 : 0);
    }

    public string? InstallRef { get; set; }

    public string? AttributionId
    {
        get;
        set
        {
            // Setting the same value again sends no request, and neither does setting null while
            // the field is still null.
            if (field == value)
                return;

            field = value;
            GameLogger.Info($"save AttributionId {value}");
            TellServer(new() { AttributionId = value });
        }
    }

    public string? AdvertisingId
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            GameLogger.Info("save AdvertisingId ***");
            GameLogger.Info($"Game.ServiceProvider = {Game.ServiceProvider}");
            TellServer(new() { AdvertisingId = value, Language = GameLocalization.Locale, TimeZone = UserData.TimeZoneOffset });
        }
    }

    public string? PushToken
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            GameLogger.Info("save PushToken");
            TellServer(new() { PushToken = value, Language = GameLocalization.Locale, TimeZone = UserData.TimeZoneOffset });
        }
    }

    /// <summary>The copies in the preferences stay, and refill the file at the next start.</summary>
    public static void RemoveRegisterFile() => FileResourcesLoader.NoGroup().RemoveJson(REGISTER_DATA_FILE, logError: true);

    public static void SaveLocale(string locale) => Prefs.SetString(LocaleKey, locale);

    /// <summary>
    /// Null tells the caller that no locale was ever saved.
    /// </summary>
    public static string? GetLocale() => Prefs.HasKey(LocaleKey) ? Prefs.GetString(LocaleKey) : null;

    public void InitCurrent() => LoadUidAndAuthKey();

    public void ChangeUid(string? uid, string? authKey)
    {
        DataFile.Uid = uid;
        DataFile.AuthKey = authKey;
        Prefs.SetString(UID_KEY, Uid ?? "");
        // A null key is written as an empty string, which Fill ignores, so the next load does not
        // bring the old key back.
        Prefs.SetString(AUTH_KEY_KEY, authKey ?? "");
        Save();
    }

    /// <summary>Stores a new registration of this installation, which needs consent anew.</summary>
    public void Register(string? mobileUid, string? mobileAuthKey, bool? needShowGdpr)
    {
        DataFile.MobileUid = mobileUid;
        DataFile.MobileAuthKey = mobileAuthKey;
        NeedShowGDPR = needShowGdpr;
        // GDPRCheck passes at once while consent is confirmed, so the flag must be cleared for
        // needShowGdpr to be looked at.
        IsGDPRConfirmed = false;
        Prefs.SetString(MOBILE_UID_KEY, mobileUid ?? "");
        Prefs.SetString(MOBILE_AUTH_KEY_KEY, mobileAuthKey ?? "");
        Save();
    }

    /// <summary>
    /// Without a service provider nothing is sent, and the value stays in memory only.
    /// </summary>
    private static void TellServer(UserNameOperation.Request request) => Game.ServiceProvider?.MultiRequest(new UserNameOperation(request));

    private void LoadUidAndAuthKey()
    {
        // A null result becomes an empty record, so that each key can still be refilled below.
        DataFile = FileResourcesLoader.NoGroup().LoadJsonFromFile<RegisterDataFile>(REGISTER_DATA_FILE, safely: true) ?? new();
        var wasFilled = false;
        DataFile.Uid = Fill(DataFile.Uid, UID_KEY, UserData.DEFAULT_UID);
        DataFile.MobileUid = Fill(DataFile.MobileUid, MOBILE_UID_KEY);
        DataFile.MobileAuthKey = Fill(DataFile.MobileAuthKey, MOBILE_AUTH_KEY_KEY);
        DataFile.AuthKey = Fill(DataFile.AuthKey, AUTH_KEY_KEY);
        // One restored key is enough to rewrite the file; when nothing was restored, the write is
        // skipped.
        if (wasFilled)
            Save();

        // A non-empty file value wins. If the file has null and the preferences hold "abc", the
        // result is "abc" and wasFilled is set; if the copy is empty too, the file's value comes
        // back unchanged.
        string? Fill(string? value, string key, string fallback = "")
        {
            if (!string.IsNullOrEmpty(value) || Prefs.GetString(key, fallback) is not { Length: > 0 } copy)
                return value;

            wasFilled = true;
            return copy;
        }
    }

    /// <summary>
    /// ChangeUid and Register set the preferences before calling this, so one call writes out both
    /// copies.
    /// </summary>
    private void Save()
    {
        FileResourcesLoader.NoGroup().SaveJson(REGISTER_DATA_FILE, DataFile);
        Prefs.Save();
    }

    /// <summary>The content of the register file.</summary>
    public sealed class RegisterDataFile : ServerRecord
    {
        /// <summary>
        /// The constants name both the file's fields and the preference keys, so changing one loses
        /// touch with both stored copies.
        /// </summary>
        [JsonProperty(UID_KEY)]
        public string? Uid { get; set; }

        [JsonProperty(AUTH_KEY_KEY)]
        public string? AuthKey { get; set; }

        [JsonProperty(MOBILE_UID_KEY)]
        public string? MobileUid { get; set; }

        [JsonProperty(MOBILE_AUTH_KEY_KEY)]
        public string? MobileAuthKey { get; set; }
    }
}
