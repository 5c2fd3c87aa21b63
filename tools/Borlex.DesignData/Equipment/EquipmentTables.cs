/*
 * Turns the families of equipment into the tables of pieces, abilities, levels, merges and slot
 * types. Two lists are worked out once and shared: every family at every rank it has, and every
 * distinct skill those pieces gain. Pieces refers to a skill by its position in the second list,
 * and Abilities numbers the same list, so the two must keep using the same order.
 */
namespace Borlex.DesignData;

/// <summary>The equipment, its abilities, its level tables and its merge rules.</summary>
internal static class EquipmentTables
{
    /// <summary>In a merge rule: any piece of the same slot at the first rank of the same rarity.</summary>
    private const int FREE_PICK = 0;

    // The first entry is the rank that the rule raises by one.
    private static readonly int[][] MergeRules =
    [
        [1, 1, 1], [2, 2, 2], [3, 3, 3],
        [4, FREE_PICK], [5, FREE_PICK], [6, FREE_PICK, FREE_PICK],
        [7, FREE_PICK], [8, FREE_PICK], [9, FREE_PICK], [10, FREE_PICK, FREE_PICK],
    ];

    /// <summary>
    /// A common family gives ranks 1 to 11, a super one 4 to 11.
    /// </summary>
    private static readonly List<(Family Family, int Rank)> AllPieces =
        [.. Families.All.SelectMany(family => Family.RanksOf(family.IsSuper).Select(rank => (family, rank)))];

    /// <summary>
    /// Must stay below AllPieces, since static fields are set in the order they are written. Skills
    /// are records, so Distinct merges those with equal values. A new skill in the middle shifts
    /// the ids of the later ones.
    /// </summary>
    private static readonly List<Skill> AllSkills = [.. AllPieces.SelectMany(piece => piece.Family.GainedAt(piece.Rank)).Distinct()];

    /// <summary>
    /// The abilities are only those gained at this very rank, so a common family without a perk has
    /// an empty list at rank 5.
    /// </summary>
    public static Table Pieces() => Table.Of(AllPieces, piece => Piece(piece.Family, piece.Rank).Id, piece => new
    {
        id = Piece(piece.Family, piece.Rank).Id,
        code = $"{piece.Family.Slot.Code}_{piece.Family.Number}_{piece.Rank}",
        type = piece.Family.Slot.Type,
        base_id = Piece(piece.Family, piece.Family.FirstRank).Id,
        rare = piece.Rank,
        @class = piece.Family.IsSuper ? "Super" : "Common",
        abilities = piece.Family.GainedAt(piece.Rank).Select(skill => AllSkills.IndexOf(skill) + 1),
    });

    /// <summary>
    /// The second fire_trail keeps that type but has its own code, fire_trail_2.
    /// </summary>
    public static Table Abilities() => Table.Numbered(AllSkills, (id, skill) => new
    {
        id,
        code = skill.Code ?? skill.Kind,
        type = skill.Kind,
        value = skill.Value,
        value2 = skill.Value2,
        value3 = skill.Value3,
        value4 = skill.Value4,
        hint_lim = skill.Hints,
        hint_sound = skill.HintSound,
    });

    /// <summary>
    /// A higher rank allows more levels, 10 at rank 1 and 60 at rank 11, at the same price for each
    /// level.
    /// </summary>
    public static Table Levels(bool isSuper) =>
        Table.Numbered(Slot.All.SelectMany(slot => Family.RanksOf(isSuper).Select(rank => (slot, rank))), (id, row) => new
        {
            id,
            type = row.slot.Type,
            row.rank,
            levels = Enumerable.Range(1, Curves.PieceLevels(row.rank)).Select(level => new
            {
                equip_lvl = level,
                money = Curves.PieceCoins(level),
                scrolls = Curves.PieceScrolls(level),
                val = Curves.PieceValue(row.slot, row.rank, level, isSuper),
            }),
        });

    /// <summary>
    /// Each slot gets the same rules. They end at [10, 0, 0], which gives 11, the top rank.
    /// </summary>
    public static Table Merges() =>
        Table.Of(Slot.All, slot => slot.Type, _ => new { ranks = MergeRules.Select(items => new { items, result = items[0] + 1 }) });

    public static Table Types() => Table.Of(Slot.All, slot => slot.Type, slot => new { upgrade_item = Scroll(slot).Id, @char = slot.Stat });
}
