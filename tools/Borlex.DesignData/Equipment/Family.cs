namespace Borlex.DesignData;

/// <summary>A piece of equipment through its ranks: five skills, and perhaps a perk that grows with each rarity.</summary>
internal sealed record Family(Slot Slot, int Number, Skill[] Skills, Skill? Perk = null, bool IsSuper = false)
{
    private static readonly int[] RarityRanks = [2, 3, 4, 7, 11];
    private static readonly int[] SuperSkillRanks = [4, 5, 7, 9, 11];

    public int FirstRank => FirstRankOf(IsSuper);

    public static IEnumerable<int> RanksOf(bool isSuper) =>
        Enumerable.Range(1, Curves.TOP_RANK).Where(rank => rank >= FirstRankOf(isSuper));

    /// <summary>What the rank adds to the abilities of the ranks below it.</summary>
    public IEnumerable<Skill> GainedAt(int rank)
    {
        if (Array.IndexOf(IsSuper ? SuperSkillRanks : RarityRanks, rank) is >= 0 and var place)
            yield return Skills[place];
        if (Perk != null && RarityRanks.Contains(rank))
            yield return Perk;
    }

    private static int FirstRankOf(bool isSuper) => isSuper ? Curves.FIRST_SUPER_RANK : 1;
}
