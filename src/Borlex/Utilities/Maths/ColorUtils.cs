/*
 * Changes colours by building new ones: Add and SetColor go through Set, where a null channel
 * falls back to the colour's own value. The number helpers unpack red, green, blue and alpha from
 * the highest byte down to the lowest.
 */
namespace Borlex.Utilities;

/// <summary>Partial changes of colours. An absent channel keeps its value.</summary>
public static class ColorUtils
{
    public static Color Set(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// A null amount makes the whole sum null, which Set then reads as a channel to keep.
    /// </summary>
    public static Color Add(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        color.Set(color.R + r, color.G + g, color.B + b, color.A + a);

    public static T SetColor<T>(this T graphic, float? r = null, float? g = null, float? b = null, float? a = null)
        where T : IColored
    {
        graphic.Color = graphic.Color.Set(r, g, b, a);
        return graphic;
    }

    /// <summary>Splits 0xRRGGBBAA into its fields, which are not scaled down to 0..1.</summary>
    public static Color NumberToColor(int number) => new(number >> 24, (number >> 16) % 256, (number >> 8) % 256, number % 256);

    /// <summary>
    /// 0xFF8000FF gives 255, 128, 0 and 255.
    /// </summary>
    public static Color NumberToColor(uint number) => new(number >> 24, number >> 16 & 255, number >> 8 & 255, number & 255);

    /// <summary>
    /// Needs all eight digits, alpha last: 11223344 gives 17, 34, 51 and 68. A leading # makes the
    /// conversion throw.
    /// </summary>
    public static Color HexToColor(string hexColor) => NumberToColor(Convert.ToInt32(hexColor, 16));
}
