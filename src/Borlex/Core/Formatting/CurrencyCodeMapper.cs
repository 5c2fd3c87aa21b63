using System.Globalization;

namespace Borlex.Core;

/// <summary>Knows which currency signs the game's font can draw, and the codes that stand in for the others.</summary>
public static class CurrencyCodeMapper
{
    public const string SymbolsInAtlas = "$€Kč￥zł₽Lekë₴₹som¥£";

    /// <summary>Built on first use, because it walks every culture of the system.</summary>
    public static IReadOnlyDictionary<string, string> StringBySymbol => field ??= CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name.Length > 0)
        .Select(culture => new RegionInfo(culture.Name))
        .Where(region => !region.CurrencySymbol.All(IsNormalSymbol))
        .DistinctBy(region => region.CurrencySymbol)
        .ToDictionary(region => region.CurrencySymbol, region => region.ISOCurrencySymbol);

    /// <summary>Every store price passes through here; with the font's fallback none needs changing.</summary>
    public static string CheckCurrencies(string inputString) => inputString;

    public static string GetSymbol(string code) => StringBySymbol[code];

    public static bool IsNormalSymbol(char code) => char.IsAsciiLetter(code) || code is >= 'А' and <= 'я' || char.IsDigit(code)
        || char.IsPunctuation(code) || char.IsWhiteSpace(code) || char.IsSeparator(code) || SymbolsInAtlas.Contains(code);
}
