/*
 * Merges two tables of currency signs into one lookup by code, where the table an entry comes from
 * decides whether the sign goes before or after the amount. TextFormatting.GetCurrencyText
 * uppercases its code before looking here, so codes must be written in capitals.
 */
namespace Borlex.Core;

/// <summary>Currency signs by code. A sign may hold character references; see <see cref="TextFormatting.AsciiToUnicode"/>.</summary>
public static class Currencies
{
    private static readonly (string Code, string Sign)[] SignFirst =
    [
        ("USD", "&#36;"), ("SGD", "S&#36;"), ("EUR", "&#8364;"), ("TRY", "&#8378;"), ("ZAR", "R"), ("BHD", "HK&#36;"), ("NIO", "C&#36;"),
        ("JPY", "&#165;"), ("TWD", "NT&#36;"), ("NZD", "NZ&#36;"), ("CZK", "K&#269;"), ("AUD", "A&#36;"), ("THB", "&#3647;"), ("BOB", "Bs"),
        ("BRL", "R&#36;"), ("MXN", "Mex&#36;"), ("ILS", "&#8362;"), ("HNL", "L"), ("MOP", "MOP&#36;"), ("COP", "&#36;"), ("UYU", "&#36U"),
        ("CRC", "&#8353;"), ("PYG", "&#8370;"), ("EGP", "E&#163;"), ("CAD", "C&#36;"), ("LVL", "Ls"), ("INR", "&#8377;"), ("KRW", "&#8361;"),
        ("GTQ", "Q"), ("VEF", "Bs.F."), ("UAH", "&#8372;"), ("DOP", "RD&#36;"), ("CNY", "&#165;"), ("ARS", "&#36;"), ("GBP", "&#163;"),
        ("MYR", "RM"), ("CLP", "&#36;"), ("IDR", "Rp"), ("HKD", "&#36;"),
    ];

    /// <summary>
    /// Written straight after the amount, with no space: 5 in PLN reads "5zł".
    /// </summary>
    private static readonly (string Code, string Sign)[] SignAfter =
    [
        ("RON", "LEU"), ("SEK", "kr"), ("CHF", "Fr."), ("ISK", "kr;"), ("JOD", "JD"), ("DKK", "kr"), ("QAR", "QR"), ("LTL", "Lt;"),
        ("AED", "AED"), ("SAR", "SR"), ("NOK", "kr"), ("BGN", "lev"), ("PLN", "z&#322;"), ("PEN", "S/."), ("PHP", "PhP"), ("VND", "&#8363;"),
        ("RUB", "py&#1073;"), ("RSD", "RSD"), ("HUF", "Ft"), ("HRK", "kn"),
    ];

    /// <summary>
    /// Must stay below both tables, since static initializers run in textual order. A code may
    /// occur only once across the two, or ToDictionary throws on first use of the class.
    /// </summary>
    public static IReadOnlyDictionary<string, (string Sign, bool IsSignFirst)> Info { get; } = SignFirst
        .Select(entry => (entry.Code, (entry.Sign, true)))
        .Concat(SignAfter.Select(entry => (entry.Code, (entry.Sign, false))))
        .ToDictionary();
}
