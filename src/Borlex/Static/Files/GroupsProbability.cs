/*
 * Draws a group id by weight, taking the first group whose running sum exceeds the roll.
 */
namespace Borlex.Static;

/// <summary>The table from which a new player's content group is drawn.</summary>
public sealed class GroupsProbability : OrderedDictionary<string, GroupProbability>
{
    public const string NAME = "reg_groups";

    public int GetRandomGroup()
    {
        var roll = Rng.Range(0f, Values.Sum(group => group.Probability));
        var runningSum = 0;
        foreach (var group in Values)
        {
            runningSum += group.Probability;
            // With weights 30 and 70, a roll of 30 gives the second group.
            if (roll < runningSum)
                return group.Id;
        }

        return Values.LastOrDefault()?.Id ?? StaticData.DEFAULT_GRP;
    }
}
