/*
 * Indexes the run abilities and links each to those it evolves into. The constructor sets ids and
 * links once; the lookups then read the finished records.
 */
namespace Borlex.Static;

/// <summary>The catalogue of run abilities. No version window applies to it.</summary>
public sealed class StaticAbilities
{
    private int? _maxQuality;

    public StaticAbilities(AbilitiesData data)
    {
        All = data;
        foreach (var (id, ability) in All)
            ability.Id = id;

        foreach (var ability in All.Values)
        {
            if (ability.EvoAbilityIds is not { Length: > 0 } ids)
                continue;

            // An unknown id leaves a null in its place, so readers of the list must expect one.
            ability.EvoAbilities = [.. ids.Select(GetById)];
            // The first ability met keeps the back link: if 1 and 2 both evolve into 9, both list
            // 9, but 9 points only to 1.
            foreach (var evolved in ability.EvoAbilities)
                evolved?.NeedAbilityToEvo ??= ability;
        }
    }

    public AbilitiesData All { get; }

    public IEnumerable<AbstractPlayerAbilityData> AllAbilities => All.Values.Where(ability => ability.CanGetOnUpgrade);

    /// <summary>The abilities that the player's chapter has opened.</summary>
    public IEnumerable<AbstractPlayerAbilityData> AvailableAbilities =>
        AllAbilities.Where(ability => ability.NeedChapterId <= (Game.User?.PlayerData?.ChapterId ?? 1));

    /// <summary>
    /// Computed at the first read and then kept. Max throws if no ability can be offered.
    /// </summary>
    public int MaxQuality => _maxQuality ??= AllAbilities.Max(ability => ability.Quality);

    public AbstractPlayerAbilityData? GetById(int abilityId) => All.GetValueOrDefault(abilityId);

    /// <summary>
    /// Matches the code name in ModelId, not the Type enum, and gives null on a miss.
    /// </summary>
    public AbstractPlayerAbilityData? GetByType(string? abilityType)
    {
        foreach (var ability in All.Values)
        {
            if (ability.ModelId == abilityType)
                return ability;
        }

        return null;
    }
}
