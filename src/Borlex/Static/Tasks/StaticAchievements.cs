/*
 * Finds an achievement by its type with a linear scan: the first match wins, and null means none
 * has it.
 */
namespace Borlex.Static;

/// <summary>The catalogue of achievements.</summary>
public sealed class StaticAchievements(IEnumerable<KeyValuePair<int, StaticAchievement>> records)
    : StaticCollection<StaticAchievement>(records)
{
    public StaticAchievement? GetByType(AchievementType type) => All.Values.FirstOrDefault(achievement => achievement.Type == type);
}
