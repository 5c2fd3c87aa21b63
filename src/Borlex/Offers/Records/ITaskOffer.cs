namespace Borlex.Offers;

/// <summary>An offer whose goals follow the achievement counters. Both operations tell whether the record changed.</summary>
public interface ITaskOffer
{
    bool IncreaseTask(AchievementType type, int count);

    bool CheckMaxTask(AchievementType type, int count);
}
