/*
 * Holds a colour as four floats and converts it to and from packed hex. TryParse turns text into
 * bits and builds the colour through Hex; ToHex goes the other way through ToArgb. Arithmetic does
 * not clamp, so channels may leave 0 to 1 until ToByte clamps them for packing.
 */
using System.Globalization;

namespace Borlex.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // A failed parse leaves the caller with white, not with a transparent default.
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Eight digits carry alpha in the lowest byte: "#FF000080" gives Hex(0xFF0000) with alpha
        // 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Mathf.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        Mathf.LerpUnclamped(from.R, to.R, t),
        Mathf.LerpUnclamped(from.G, to.G, t),
        Mathf.LerpUnclamped(from.B, to.B, t),
        Mathf.LerpUnclamped(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As 0xAARRGGBB.</summary>
    public uint ToArgb() => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    /// <summary>As "#RRGGBB".</summary>
    public string ToHex() => $"#{ToArgb() & 0xFFFFFF:X6}";

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step instead of down: 0.5 becomes 128, and
    /// 1 stays 255.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Mathf.Clamp01(channel) * 255f + 0.5f);
}
