/*
 * Moves an achievement's progress toward its current level's target, by adding or by raising to a
 * measured value, once FindOpen has found a level still short of it.
 */
namespace Borlex.User;

/// <summary>The progress of the achievements, by the number of their type.</summary>
public sealed class ServerAchievements : ServerRecord
{
    [JsonProperty("i")]
    public Dictionary<int, ServerAchievement>? Items { get; set; }

    public bool IncreaseByType(AchievementType type, int count)
    {
        if (FindOpen(type) is not var (record, need))
            return false;

        // The sum is made in long so that a large count cannot overflow, then capped: 8 + 5 toward
        // 10 stores 10.
        record.Progress = (int)Math.Min((long)record.Progress + count, need);
        return true;
    }

    /// <summary>Raises the progress to a measured value, and never lowers it.</summary>
    public bool CheckMax(AchievementType type, int value)
    {
        if (FindOpen(type) is not var (record, need) || record.Progress >= value)
            return false;

        record.Progress = Math.Min(value, need);
        return true;
    }

    private (ServerAchievement Record, int Need)? FindOpen(AchievementType type)
    {
        if (Game.Static.StaticAchevements.GetByType(type) is not { } design)
            return null;

        var record = (Items ??= []).GetOrCreate((int)type);
        // Null past the last level or once the target is reached, so progress stands still until
        // Level changes.
        return design.Levels.ElementAtOrDefault(record.Level) is { } level && record.Progress < level.Value ? (record, level.Value) : null;
    }
}
