namespace Borlex.Content;

/// <summary>The look of an ability: warm white and amber, and at its last level white hot and gold.</summary>
/// <param name="Suffix">Ends the names of its templates and pictures.</param>
public sealed record Grade(string Suffix, Color Core, Color Flame, Color Ember)
{
    public static Grade Normal { get; } = new("", Color.Hex(0xfff3b0), Palette.Amber, Color.Hex(0xf5731f));
    public static Grade Ultimate { get; } = new("Ult", Color.Hex(0xfffbe8), Palette.Gold, Palette.Amber);
    public static IReadOnlyList<Grade> Both { get; } = [Normal, Ultimate];

    public bool IsUltimate => this == Ultimate;
}
