/*
 * Builds a shop section's texts from its id on each read, so a subclass can take them from
 * elsewhere by overriding the properties, as ShopChestGroup does.
 */
namespace Borlex.User;

/// <summary>A titled section of the shop.</summary>
public class PackGroup(int id, int sortingIndex)
{
    /// <summary>A section without packs sorts last.</summary>
    public PackGroup(int id, IReadOnlyList<UserBankPackItem> packs)
        : this(id, packs.Min(pack => (int?)pack.SortingIndex) ?? int.MaxValue) => Packs = packs;

    public int Id { get; } = id;

    /// <summary>
    /// Stays empty when the section is built from an id and a sorting index; the constructor that
    /// takes packs assigns over this initial value.
    /// </summary>
    public IReadOnlyList<UserBankPackItem> Packs { get; } = [];

    public int SortingIndex { get; } = sortingIndex;

    public bool NeedShowTimer => Id == UserBankPacks.DAILY_GROUP_ID;

    public virtual string Title => $"shop_group_{Id}".Localize();

    public virtual string Subtitle => $"shop_group_subtitle_{Id}".Localize();

    public virtual string Description => $"shop_group_{Id}_desc".Localize();

    public virtual string RewardDescription => $"shop_group_{Id}_reward_desc".Localize();

    public virtual string GetHintText(int index, int key) => $"shop_group_{Id}_hint_{index}".Localize($"{key}");
}
