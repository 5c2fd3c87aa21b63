/*
 * Builds and converts text: localized strings, URLs, hashes, Base64, split names, short counters
 * and language codes. ToShortNumText goes through Localize, and GetURL passes values through
 * Escape.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Borlex.Utilities;

public static partial class Utils
{
    /// <summary>
    /// The index is the number of divisions by 1000 done in ToShortNumText, so the order matters.
    /// </summary>
    private static readonly string[] ShortNumberKeys = ["", "num_k", "num_m"];

    /// <summary>
    /// The position is the numeric value of SystemLanguage, so entries must not be moved. Values
    /// outside the table give "EN".
    /// </summary>
    private static readonly string[] LanguageCodes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU", "IS",
        "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
    ];

    public static string Localize(this string? key, params string?[] parameters) => Game.Localization.Localize(key, parameters);

    /// <summary>Strict percent-encoding, in which ! * ' ( and ) are escaped too.</summary>
    public static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    /// <summary>
    /// Only the values are escaped; keys go in as they are.
    /// </summary>
    public static string GetURL(string baseUrl, IEnumerable<KeyValuePair<string, string>> parameters) =>
        $"{baseUrl}?{string.Join('&', parameters.Select(pair => $"{pair.Key}={Escape(pair.Value)}"))}";

    /// <summary>The MD5 digest in lower-case hexadecimal, as the servers expect it in signatures.</summary>
    public static string Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static IEnumerable<string>? SplitCamelCase(this string? text) => text == null ? null : WordStart().Split(text);

    public static string? SplitAndJoinCamelCase(this string? text, char separator = ' ') =>
        text.SplitCamelCase() is { } words ? string.Join(separator, words) : null;

    /// <summary>A counter's text: round numbers are written in thousands or millions, all others in full.</summary>
    public static string ToShortNumText(this int number)
    {
        decimal value = number;
        var step = 0;
        if (number >= Math.Max(Game.Settings.NumShortMin, 1000))
        {
            // A step is taken only if at most one decimal remains. So 2500 becomes 2.5 with
            // "num_k" and 1,500,000 becomes 1.5 with "num_m", but 1,250,000 stops at 1250 with
            // "num_k", and 2550 is written in full.
            for (; step < ShortNumberKeys.Length - 1 && value >= 1000 && value % 100 == 0; step++)
                value /= 1000;
        }

        var text = value.ToString("0.#", CultureInfo.InvariantCulture);
        return step > 0 ? Localize(ShortNumberKeys[step], text) : text;
    }

    /// <summary>The older two-letter codes ("IW", "IN", "BY"), which the server knows.</summary>
    public static string To2LetterISOCode(this SystemLanguage language) => LanguageCodes.ElementAtOrDefault((int)language) ?? "EN";

    /// <summary>
    /// The match has no width, so no letters are lost. A run of capitals stays together:
    /// "maxHPValue" gives "max" and "HPValue".
    /// </summary>
    [GeneratedRegex(@"(?<=\P{Lu})(?=\p{Lu})")]
    private static partial Regex WordStart();
}
