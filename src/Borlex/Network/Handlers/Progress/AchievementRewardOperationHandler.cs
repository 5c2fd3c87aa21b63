namespace Borlex.Network;

/// <summary>Pays an achievement's completed level and starts the next.</summary>
public sealed class AchievementRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<AchievementRewardOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(AchievementRewardOperation.Request request, BaseApiResponse response)
    {
        // Looked up without creating the block, so that a refusal leaves the profile as it was.
        if (Game.Static.StaticAchevements.GetByType(request.Type) is not { } design
            || LocalData.User?.Achievements is not { } achievements
            || achievements.Items?.GetValueOrDefault((int)request.Type) is not { } achievement)
        {
            return Error(response, "no achievement");
        }

        if (design.Levels.ElementAtOrDefault(achievement.Level) is not { } level)
            return Error(response, "no level");
        if (achievement.Progress < level.Value)
            return Error(response, $"not completed: {achievement.Progress}/{level.Value}");

        achievement.Level++;
        achievement.Progress = 0;
        LocalData.AddItems(level.Reward ?? [], response);
        response.GetUser().Achievements = achievements;
        return Commit(response);
    }
}
