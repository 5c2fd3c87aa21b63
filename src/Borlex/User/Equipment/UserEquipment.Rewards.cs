namespace Borlex.User;

// What a random or chosen equipment reward may give.
public sealed partial class UserEquipment
{
    /// <summary>A reward's rank above this stands for an S-grade piece.</summary>
    public const int SGradeRankDelimiter = 100;

    internal const string STARTER_WEAPON_CODE = "weapon_1_1";

    public static (int Rank, EquipmentClass Class) ValidateItemRank(int rank) => rank > SGradeRankDelimiter
        ? (Math.Max(rank % SGradeRankDelimiter, Game.Settings.MinSRank), EquipmentClass.Super)
        : (rank, EquipmentClass.Common);

    /// <summary>The choices of a choose-container of that rank.</summary>
    public static List<EquipmentItem> GetEquipmentListByRank(int rank) =>
        GetCandidates(rank, ItemType.COMMON).ConvertAll(item => EquipmentItem.FromItem(item));

    /// <summary>
    /// True when the choice is unrestricted. Otherwise it depends on what the player owns, steering a new player to a weapon,
    /// then to the empty slots, then to a first merge.
    /// </summary>
    public bool IsRandomEquipAvailable(int rank, ItemType type, out List<StaticEquipmentItem> choices)
    {
        var all = GetCandidates(rank, type);
        var restricted = type == ItemType.COMMON ? Steer(all, ValidateItemRank(rank).Rank) : null;
        choices = restricted ?? all;
        return restricted == null;
    }

    public StaticEquipmentItem? GetRandomEquip(int rank)
    {
        IsRandomEquipAvailable(rank, ItemType.COMMON, out var choices);
        return choices.RandomElement();
    }

    private static List<StaticEquipmentItem> GetCandidates(int rewardRank, ItemType type)
    {
        var (rank, equipmentClass) = ValidateItemRank(rewardRank);
        return [.. Game.Static.Items.GetEquipmentByLevel(rank, type, equipmentClass)];
    }

    private List<StaticEquipmentItem>? Steer(List<StaticEquipmentItem> all, int rank)
    {
        if (!HasAny)
            return all.FindAll(item => item.BaseItem?.ModelId == STARTER_WEAPON_CODE);

        var collected = Game.Instance.PlayfieldView?.Stats.Collect ?? [];
        var emptySlots = PlayerSlots.Where(slot => !OwnsType(slot) && !collected.Exists(found => found.Item?.Type == slot)).ToList();
        if (emptySlots.Count > 0)
        {
            var slot = emptySlots.RandomElement();
            return all.FindAll(item => item.Type == slot);
        }

        var copies = _items.Where(piece => piece.Item.Rank == rank).CountBy(piece => piece.Item).ToList();
        if (Game.User.Settings.WasMerge || CanMergeAny || copies.Count == 0)
            return null;

        var most = copies.Max(entry => entry.Value);
        return [copies.FindAll(entry => entry.Value == most).RandomElement().Key];
    }
}
