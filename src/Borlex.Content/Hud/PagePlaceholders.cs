namespace Borlex.Content;

// TODO: each of these moves to the file of its own feature.
internal static class PagePlaceholders
{
    [Template("Screens/ShopScreen")]
    private static ShopScreen Shop() => Kit.Root("Shop").Fill().AddComponent<ShopScreen>();

}
