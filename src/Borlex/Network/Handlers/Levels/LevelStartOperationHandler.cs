namespace Borlex.Network;

/// <summary>Takes the energy and opens a try. The caller has checked that there is enough energy.</summary>
public sealed class LevelStartOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LevelStartOperation.Request, LevelStartOperation.Response>(provider)
{
    protected override Promise<LevelStartOperation.Response> Execute(
        LevelStartOperation.Request request, LevelStartOperation.Response response)
    {
        var map = Game.Static.Maps.Require(request.Map);
        var player = LocalData.GetPlayerData();
        if (map.IsMainChapter && player.ChapterOrFirst < map.Id)
            return Error(response, $"has chapter: {player.ChapterId}, need: {map.Id}");

        if (!request.IsFree && map.EnergyCost > 0)
            LocalData.GetEnergy().Remove(map.EnergyCost, GameTime.Now);

        if (map.IsMainChapter)
            StartChapter(map, response);
        else
            StartChallenge(response);

        response.GetUser().Energy = LocalData.GetEnergy();
        return Commit(response);
    }

    /// <summary>
    /// Counts the time since the last loss. With none since the last win (a try that never ended, such as a level resumed from its
    /// save), there is nothing to count, rather than the time since 1970.
    /// </summary>
    private static void TryToIncreaseAbilityQualityByTime(ServerLevelData levels)
    {
        if (levels.LatsPlayTime is not (> 0 and var lostAt))
            return;

        var period = Game.Settings.IncreaseAbilityQualityTime;
        var elapsed = int.CreateSaturating(GameTime.Now - lostAt);
        if (period > 0 && elapsed / period is var steps and > 0)
            levels.AbilityQuality = (int)Math.Min(Game.Static.Abilities.MaxQuality, (long)(levels.AbilityQuality ?? 0) + steps);
    }

    private void StartChapter(Map map, BaseApiResponse response)
    {
        var levels = LocalData.GetLevelData();
        if (!levels.IsPlayerCharacteristicsGenerated)
            levels.UpdatePlayerCharacteristics(response);

        if (levels.TryCount == 0)
        {
            levels.AbilityQuality = map.AbilityQualityStart;
            levels.UpdatePlayerCharacteristics(response);
        }
        else
        {
            TryToIncreaseAbilityQualityByTime(levels);
        }

        levels.TryCount++;
        levels.Started = true;
        response.GetPlayerData().Difficulty = LocalData.GetPlayerData().Difficulty;
        response.GetLevelData().AbilityQuality = levels.AbilityQuality;
        response.GetLevelData().TryCount = levels.TryCount;

        // A map whose rewards are all paid keeps an empty entry, so they are never dealt again.
        if (levels.GetRewards().TryAdd(map.Id, [.. map.GetWavePatterns().Select(pattern => pattern.OneTimeRewards.Clone())]))
            response.GetLevelData().Rewards = levels.Rewards;

        LocalData.IncreaseTasks(response, GameTaskType.PlayMain, 1);
        LocalData.IncreaseAchievement(response, AchievementType.play_chapter, 1);
    }

    private void StartChallenge(BaseApiResponse response)
    {
        var challenge = LocalData.GetChallenge();
        var gamesToday = challenge.GamesToday ?? 0;
        if (!challenge.IsPlayerCharacteristicsGenerated || gamesToday == 0)
            challenge.UpdatePlayerCharacteristics(response);
        challenge.GamesToday = gamesToday + 1;
    }
}
