/*
 * Names the language codes as lower-case constants, which the localization classes compare and use
 * as keys.
 */
namespace Borlex.Core;

/// <summary>The language codes.</summary>
public static class LOCALE
{
    public const string RU = "ru", EN = "en", DE = "de", ES = "es", FR = "fr", PL = "pl", PT = "pt", NL = "nl", BE = "be", TG = "tg";
    public const string UA = "ua", UK = "uk", KA = "ka", KK = "kk", KY = "ky", TK = "tk", UZ = "uz", TT = "tt", BA = "ba", HY = "hy";
    public const string AZ = "az", JA = "ja", IT = "it", ZH = "zh", KO = "ko", TH = "th", TR = "tr", HI = "hi";

    /// <summary>
    /// The match is exact, so "ja" gives true and "JA" false.
    /// </summary>
    public static bool NeedSpecialFont(string locale) => locale is JA or ZH or KO or TH;
}
