namespace Borlex.Content;

// TODO: each of these moves to the file of its own feature.
internal static class PagePlaceholders
{
    [Template("Screens/ShopScreen")]
    private static ShopScreen Shop() => Kit.Root("Shop").Fill().AddComponent<ShopScreen>();

    [Template("Screens/EquipmentScreen")]
    private static EquipmentScreen Equipment() => Kit.Root("Equipment").Fill().AddComponent<EquipmentScreen>();

    [Template("Screens/EvolveScreen")]
    private static EvolveScreen Evolve() => Kit.Root("Evolve").Fill().AddComponent<EvolveScreen>();

}
