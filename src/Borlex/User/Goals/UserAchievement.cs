/*
 * Combines the design data of one achievement with the player's level and progress, which only
 * Update changes. The level is an index into the design levels, and everything shown or checked
 * derives from the entry it selects.
 */
namespace Borlex.User;

/// <summary>A long-term goal with several levels, each with a need and a reward.</summary>
public sealed class UserAchievement(StaticAchievement staticData)
{
    private int _level;
    private int _progress;

    public AchievementType Type => staticData.Type;

    public int NeedValue => StaticLevel?.Value ?? 0;

    public int Progress => Math.Min(NeedValue, _progress);

    public bool IsCompleted => Progress >= NeedValue;

    public bool CanGetReward => IsCompleted;

    /// <summary>
    /// Past the last level the need is 0, so IsCompleted stays true; the missing level is what
    /// tells the end.
    /// </summary>
    public bool IsTotalCompleted => _level > 0 && StaticLevel == null;

    /// <summary>
    /// A completed level stays available even when the player is below MinLevel.
    /// </summary>
    public bool IsAvailable => StaticLevel != null && (IsCompleted || Game.User.Level >= staticData.MinLevel);

    public ItemCount? Reward => StaticLevel?.Reward?.FirstOrDefault();

    public string Title => $"ach_{Type.ToString().ToLowerInvariant()}".Localize($"{NeedValue}");

    private AchievementLevel? StaticLevel => staticData.Levels.ElementAtOrDefault(_level);

    public string GetProgressText() => Type == AchievementType.CLEAR_CHAPTER ? $"{Math.Min(Progress, 1)}/1" : $"{Progress}/{NeedValue}";

    public void Update(ServerAchievement? record)
    {
        if (record != null)
            (_level, _progress) = (record.Level, record.Progress);
    }
}
