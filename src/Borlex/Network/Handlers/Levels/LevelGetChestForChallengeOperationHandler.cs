/*
 * Opens the stored challenge's chests against its best boss count, with a missing count taken as
 * zero, then sends the chest list back with the reward so that the client can match it.
 */
namespace Borlex.Network;

/// <summary>Pays the challenge's chests up to its best count of bosses defeated.</summary>
public sealed class LevelGetChestForChallengeOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LevelGetChestForChallengeOperation.Request, LevelGetChestForChallengeOperation.Response>(provider)
{
    protected override Promise<LevelGetChestForChallengeOperation.Response> Execute(
        LevelGetChestForChallengeOperation.Request request, LevelGetChestForChallengeOperation.Response response)
    {
        var challenge = LocalData.GetChallenge();
        response.Reward = OpenBossChests(challenge.Rewards, challenge.BossDefeatedCount ?? 0, response);
        // Adds one per request, however many chests it opened.
        LocalData.IncreaseAchievement(response, AchievementType.CHALLENGE_CHESTS, 1);
        response.GetChallenge().Rewards = challenge.Rewards;
        ShareProgress(response);
        return Commit(response);
    }
}
