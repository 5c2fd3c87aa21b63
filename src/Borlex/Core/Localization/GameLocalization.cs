/*
 * Keeps the key-to-text table of the current language, together with the static state that says
 * which language that is and which may be chosen. Load swaps the table in and settles
 * LocalizationLoaded, and Localize then looks keys up and fills in their parameters. SetLocale
 * stores the new code and restarts the game through GameReloader, and leaves the table as it is.
 */
using System.Text.RegularExpressions;

namespace Borlex.Core;

/// <summary>The texts of the current language. In a text, @1, @2 and so on stand for parameters.</summary>
public sealed partial class GameLocalization
{
    public const string DEFAULT = LOCALE.EN;
    public const string? DEBUG_LOCALE_KEY = null;

    private const string LOCK_KEY = "GameLoaclization.SetLocal";

    /// <summary>The languages whose speakers get Russian.</summary>
    public static readonly string[] RU_LANG_AVAILABLE =
    [
        LOCALE.RU, LOCALE.BE, LOCALE.TG, LOCALE.UA, LOCALE.UK, LOCALE.KA, LOCALE.KK,
        LOCALE.KY, LOCALE.TK, LOCALE.UZ, LOCALE.TT, LOCALE.BA, LOCALE.HY, LOCALE.AZ,
    ];

    private static readonly string[] BuiltInLangs = [LOCALE.EN, LOCALE.RU];

    public static string[] AvailableLangs { get; private set; } = BuiltInLangs;

    public static string Locale { get; set; } = DEFAULT;

    public static bool IsLocaleRU => Locale == LOCALE.RU;

    public static bool IsLocaleEN => Locale == LOCALE.EN;

    public static bool IsLocaleZH => Locale == LOCALE.ZH;

    public IReadOnlyDictionary<string, string>? LocalizePairs { get; private set; } = new Dictionary<string, string>();

    /// <summary>Resolves when texts first become available.</summary>
    public Promise LocalizationLoaded { get; } = new();

    /// <summary>Raised with each key that the table lacks, for the content checks.</summary>
    internal event Action<string>? KeyMissed;

    /// <summary>
    /// Builds a new array, so BuiltInLangs stays as it was for Reset. Codes already listed are not
    /// added twice, and null adds none.
    /// </summary>
    public static void AddLangsFromServer(IEnumerable<string>? langs) => AvailableLangs = [.. AvailableLangs.Union(langs ?? [])];

    /// <summary>The language to use for a code, by default for the device's language.</summary>
    public static string GetLocaleByCapabilities(string? checkCurrent = null)
    {
        checkCurrent ??= Device.Info.Language.To2LetterISOCode().ToLowerInvariant();
        // The Russian group is tested first, so "uk" gives "ru" even when the server has added
        // "uk". A code such as "de" counts only once it has been added, and gives "en" until then.
        return RU_LANG_AVAILABLE.Contains(checkCurrent) ? LOCALE.RU : AvailableLangs.Contains(checkCurrent) ? checkCurrent : DEFAULT;
    }

    public static string GetValidLocale() => AvailableLangs.Contains(Locale, StringComparer.OrdinalIgnoreCase) ? Locale : DEFAULT;

    /// <summary>Switches the language, which reloads the game.</summary>
    public static void SetLocale(string locale)
    {
        UserRegisterData.SaveLocale(locale);
        Game.User.Settings.LangPref = locale;
        Locale = locale;
        UserData.SaveLocale();

        Game.Loader.Show();
        Game.Locker.Lock(LOCK_KEY);
        // Unblock runs before the reload and again at the end, so that the lock also goes when
        // closing the windows fails. The second Unlock finds no such key and removes nothing.
        Game.Windows.CloseAllScreensPromise("GameLocalization.SetLocal")
            .Then(Unblock)
            .Then(() => GameReloader.Reload(needChangeSsk: false, forceReload: true))
            .Finally(Unblock);

        static void Unblock()
        {
            Game.Loader.Hide();
            Game.Locker.Unlock(LOCK_KEY);
        }
    }

    public void Load(IReadOnlyDictionary<string, string>? data)
    {
        LocalizePairs = data;
        // The table may be loaded again, but the promise settles only the first time.
        LocalizationLoaded.ResolveOnce();
    }

    public bool ContainsKey(string key) => LocalizePairs?.ContainsKey(key) == true;

    /// <summary>How many keys "prefix_1", "prefix_2"... follow each other without a gap.</summary>
    public int GetKeysCount(string startWith)
    {
        // Numbering starts at 1: with "tip_1", "tip_2" and "tip_4" in the table, both "tip" and
        // "tip_" give 2.
        var prefix = startWith.EndsWith('_') ? startWith : startWith + "_";
        var count = 0;
        while (ContainsKey($"{prefix}{count + 1}"))
            count++;
        return count;
    }

    public string Localize(string? key, params string?[] parameters)
    {
        if (LocalizePairs == null)
            return $"%{key}%";
        if (key == null)
        {
            GameLogger.Error("Localize key is null\n");
            return "@null";
        }

        if (!LocalizePairs.TryGetValue(key, out var text))
        {
            KeyMissed?.Invoke(key);
            text = "@" + key;
        }

        for (var i = 0; i < parameters.Length; i++)
            text = text.Replace($"@{i + 1}", parameters[i]);
        return ParamRegex().Replace(text, "").Replace("<br>", "\n").Replace("\\n", "\n");
    }

    [GeneratedRegex(@"@\d")]
    private static partial Regex ParamRegex();

    [ResetOnBoot]
    private static void Reset() => (AvailableLangs, Locale) = (BuiltInLangs, DEFAULT);
}
