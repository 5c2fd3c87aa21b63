namespace Borlex.UI;

/// <summary>
/// The orders that the equipment pages list pieces in. They are comparers rather than tuple keys: sorting by a tuple of enums
/// compiles the tuple's comparer on first use, in the opening frame of the page, while these are compiled ahead.
/// </summary>
internal static class EquipmentOrder
{
    public static readonly IComparer<EquipmentItem> ByQuality = Comparer<EquipmentItem>.Create((a, b) => FirstDifference(
        a.Item.Rank.CompareTo(b.Item.Rank), Compare(a.Item.Class, b.Item.Class), Compare(a.Item.Type, b.Item.Type),
        a.Item.Id.CompareTo(b.Item.Id)));

    public static readonly IComparer<EquipmentItem> ByType = Comparer<EquipmentItem>.Create((a, b) => FirstDifference(
        Compare(a.Item.Type, b.Item.Type), Compare(a.Item.Class, b.Item.Class), a.Item.Rank.CompareTo(b.Item.Rank),
        a.Item.Id.CompareTo(b.Item.Id)));

    /// <summary>What can be merged, then what is worn, then by quality.</summary>
    public static readonly IComparer<EquipmentItem> ForMerging = Comparer<EquipmentItem>.Create((a, b) => FirstDifference(
        a.CanBeMerged.CompareTo(b.CanBeMerged), a.IsEquipped.CompareTo(b.IsEquipped), Compare(a.Item.Class, b.Item.Class),
        a.Item.Rank.CompareTo(b.Item.Rank), Compare(a.Item.Type, b.Item.Type), a.Item.Id.CompareTo(b.Item.Id)));

    public static readonly IComparer<EquipmentItem> ByClassAndRank = Comparer<EquipmentItem>.Create((a, b) => FirstDifference(
        Compare(a.Item.Class, b.Item.Class), a.Item.Rank.CompareTo(b.Item.Rank)));

    private static int Compare(EquipmentClass a, EquipmentClass b) => ((int)a).CompareTo((int)b);

    private static int Compare(ItemType a, ItemType b) => ((int)a).CompareTo((int)b);

    // The sign of the first comparison that differs. Plain arguments, as a span would be built with generic code.
    private static int FirstDifference(int first, int second, int third = 0, int fourth = 0, int fifth = 0, int sixth = 0) =>
        first != 0 ? first : second != 0 ? second : third != 0 ? third : fourth != 0 ? fourth : fifth != 0 ? fifth : sixth;
}
