namespace Borlex.Utilities;

// TODO: the asset loader.
public static partial class AssetsLoader
{
    public static string? PARTS_URL { get; set; }

    public static string? ResourcesLoadServerPath { get; set; }

    public static string[]? PreloadCatalogs { get; set; }
}
