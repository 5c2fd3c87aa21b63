using System.Diagnostics.CodeAnalysis;

namespace Borlex.User;

public sealed partial class UserEquipment
{
    // A rule's need rank that any family of the same slot type may fill.
    private const int FREE_PICK = 0;

    public bool CanMergeAny { get; private set; }

    /// <summary>True unless some possible merge has no free pick, and so can be made by <see cref="MergeAll"/>.</summary>
    public bool IsManualMergesOnly { get; private set; }

    /// <summary>Whether <paramref name="rank"/> is the lowest rank of the target rank's rarity.</summary>
    public static bool IsBaseRank(int targetRank, int rank) =>
        rank == StaticEquipmentItem.LevelsByRare.Values.LastOrDefault(lowest => lowest <= targetRank);

    /// <summary>Finds the first rule that the piece can complete from the pieces, itself among them.</summary>
    public static bool TryGetMergeData(
        IReadOnlyList<EquipmentItem> pieces, EquipmentItem piece, [NotNullWhen(true)] out EquipmentMergeRank? rule)
    {
        rule = Game.Static.Equipment.GetAllMergeDatas(piece.Item)?.FirstOrDefault(candidate =>
            Pick(pieces, candidate.NeedRanks.OrderDescending(), (other, rank) => Fits(piece.Item, other.Item, rank)) != null);
        return rule != null;
    }

    public void CheckMerges()
    {
        foreach (var piece in _items)
            piece.MergeData = TryGetMergeData(_items, piece, out var rule) ? rule : null;
        CanMergeAny = _items.Exists(piece => piece.CanBeMerged);
        IsManualMergesOnly = _items.TrueForAll(piece => piece.MergeData?.NeedRanks.Contains(FREE_PICK) != false);
    }

    /// <summary>
    /// Merges one group under the rule of its first piece, whose family the result is, and resolves with the result, or with null
    /// when the group does not fit. The result keeps the highest level; the other pieces are recycled first.
    /// </summary>
    public Promise<List<EquipmentItem>?> Merge(IReadOnlyList<EquipmentItem> pieces)
    {
        // A free pick may be of another family and rank, and have a rule of its own, or none; only the first piece's is the group's.
        if (pieces.FirstOrDefault() is not { MergeData: { } rule } || pieces.Count != rule.NeedRanks.Count)
            return RequestMerges([]);

        var basePiece = pieces.OrderByDescending(piece => piece.Level).First();
        var entry = ToMergeEntry(pieces, rule);
        foreach (var piece in pieces.Where(piece => piece != basePiece).ToList())
            Recycle(piece);
        return RequestMerges([entry]);
    }

    /// <summary>Makes one merge per family and rule, without recycling; rules with a free pick are left to the player.</summary>
    public Promise<List<EquipmentItem>?> MergeAll() => RequestMerges(
    [
        .. from piece in _items
           group piece by piece.Item.BaseItem into family
           from sameRule in family.GroupBy(piece => piece.MergeData)
           let rule = sameRule.Key
           where rule != null
           let picked = Pick(sameRule, rule.NeedRanks, (piece, rank) => piece.Item.Rank == rank)
           where picked != null
           select ToMergeEntry(picked, rule),
    ]);

    private static bool Fits(StaticEquipmentItem target, StaticEquipmentItem other, int needRank) => needRank == FREE_PICK
        ? other.Type == target.Type && IsBaseRank(target.Rank, other.Rank)
        : other.Rank == needRank && other.BaseItem == target.BaseItem;

    /// <summary>A different piece for each need rank, or null when one is lacking.</summary>
    private static List<EquipmentItem>? Pick(
        IEnumerable<EquipmentItem> pieces, IEnumerable<int> needRanks, Func<EquipmentItem, int, bool> fits)
    {
        var picked = new List<EquipmentItem>();
        foreach (var rank in needRanks)
        {
            if (pieces.FirstOrDefault(piece => fits(piece, rank) && !picked.Contains(piece)) is not { } next)
                return null;
            picked.Add(next);
        }

        return picked;
    }

    private static EquipmentMergeOperation.MergeData ToMergeEntry(IReadOnlyList<EquipmentItem> pieces, EquipmentMergeRank rule) => new(
        [.. pieces.Select(piece => piece.Id)],
        rule.ResultRank,
        pieces.FirstOrDefault(piece => piece.IsEquipped)?.Slot ?? ItemType.UNDEFINED);

    private Promise<List<EquipmentItem>?> RequestMerges(List<EquipmentMergeOperation.MergeData> entries) => entries.Count == 0
        ? Promise.Resolved<List<EquipmentItem>?>(null)
        : Game.ServiceProvider.Perform(new EquipmentMergeOperation(entries))
            .Map<List<EquipmentItem>?>(response => _items.FindAll(piece => response.ResultIds?.Contains(piece.Id) == true));
}
