/*
 * Settles a finished run in the local profile. Execute credits the drops, then takes one of two
 * paths: a main chapter updates the player and level data through OnWin or OnLoss, while other
 * maps use up a challenge try. Tasks, achievements and the piggy bank follow, and a single commit
 * at the end covers it all. The level data written here steers the next LevelStartOperationHandler
 * run, which reads the try count, the time of the last loss and the ability quality.
 */
namespace Borlex.Network;

/// <summary>Credits a run, moves the chapter on, adapts the difficulty and counts the run towards every goal.</summary>
public sealed class LevelEndOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LevelEndOperation.Request, LevelEndOperation.Response>(provider)
{
    private const string PATROL_TUTORIAL_KEY = "tut_patrol";

    protected override Promise<LevelEndOperation.Response> Execute(
        LevelEndOperation.Request request, LevelEndOperation.Response response)
    {
        var map = Game.Static.Maps.Require(request.Map);
        // A run that was left forfeits its drops, though its kills still count towards tasks and
        // achievements below.
        if (request.Result != GameResult.EXIT)
            LocalData.DropItems(request.Collect, request.Action, response);

        if (map.IsMainChapter)
            EndChapter(map, request, response);
        else
            EndChallenge(request, response);

        ShareProgress(response);
        UpdateTasks(request, response);
        UpdateAchievements(request, response);
        // A run that was left puts nothing into the piggy bank.
        if (request.Result is GameResult.WIN or GameResult.LOSE)
            UpdateOffers(request, response);
        return Commit(response);
    }

    private void EndChapter(Map map, LevelEndOperation.Request request, LevelEndOperation.Response response)
    {
        // Anything but a win takes the loss path, so leaving a chapter counts as a loss too.
        if (request.Result == GameResult.WIN)
            OnWin(map, response);
        else
            OnLoss(map, response);

        var player = LocalData.GetPlayerData();
        player.AllTrys = (player.AllTrys ?? 0) + 1;
        var levels = LocalData.GetLevelData();
        levels.AddBestBossDefeated(map.Id, request.BossesDefeated);
        levels.AddBestTry(map.Id, request.RunTime);
        levels.Started = false;
    }

    private void OnWin(Map map, LevelEndOperation.Response response)
    {
        var player = LocalData.GetPlayerData();
        var levels = LocalData.GetLevelData();
        // Zero means there is no loss to count time from, and a try count of zero makes the next
        // start reset the ability quality to the map's starting value. Replays of earlier chapters
        // reset both as well.
        levels.LatsPlayTime = 0;
        levels.TryCount = 0;
        // Only a win on the furthest chapter moves the player on. At chapter 5, winning map 5
        // reaches and selects 6, while winning map 3 changes neither.
        if (map.Id == player.ChapterOrFirst)
        {
            player.SelectedChapterId = player.ChapterId = map.Id + 1;
            response.ChapterWasIncreased = true;
            ResetPatrolFirstTime(response);
            levels.OnEndGame(isWin: true, response);
            UpdateDifficulty(map);
        }

        LocalData.CheckMaxAchievement(response, AchievementType.CLEAR_CHAPTER, map.Id);
    }

    private void OnLoss(Map map, BaseApiResponse response)
    {
        var levels = LocalData.GetLevelData();
        if (map.Id == LocalData.GetPlayerData().ChapterOrFirst)
        {
            levels.OnEndGame(isWin: false, response);
            ResetPatrolFirstTime(response);
        }

        // The next start measures from this moment how much more to raise the ability quality, on
        // top of the one step given here, up to the same maximum.
        levels.LatsPlayTime = GameTime.Now;
        levels.AbilityQuality = Math.Min(Game.Static.Abilities.MaxQuality, (levels.AbilityQuality ?? 0) + 1);
    }

    private void EndChallenge(LevelEndOperation.Request request, BaseApiResponse response)
    {
        var challenge = LocalData.GetChallenge();
        challenge.AddBestBossDefeated(request.BossesDefeated);
        challenge.TrysLeft--;
        response.GetUser().Challenge = challenge;
    }

    /// <summary>Until its tutorial is done, the patrol always has an hour's earnings to show.</summary>
    private void ResetPatrolFirstTime(BaseApiResponse response)
    {
        // The key's mere presence in the settings ends the resets; its value is not read.
        if (LocalData.GetSettings().ContainsKey(PATROL_TUTORIAL_KEY))
            return;

        LocalData.GetPatrol().LastClaimTime = GameTime.Now - ServerPatrol.HOUR_SEC;
        response.GetUser().Patrol = LocalData.GetPatrol();
    }

    /// <summary>
    /// Moves the player at most one step along the list of difficulties. It runs only after a win
    /// on the furthest chapter, so losses have no effect on difficulty until then.
    /// </summary>
    private void UpdateDifficulty(Map map)
    {
        var available = Game.Settings.AvailableDifficulty;
        var player = LocalData.GetPlayerData();
        var levels = LocalData.GetLevelData();
        // The player stores the entry's Count, not its position. A value missing from the list
        // gives -1, which becomes the first step.
        var step = Math.Max(0, available.FindIndex(entry => entry.Count == player.Difficulty));
        var winsNeeded = map.WinsInRowToIncreaseDifficulty;
        // Losses are tested first, so if both thresholds are met the difficulty goes down. A map
        // with zero wins needed never raises it.
        if (levels.LosesInRow >= map.LosesInRowToDecreaseDifficulty)
            step--;
        else if (winsNeeded > 0 && levels.GetWinsInRow(map) >= winsNeeded)
            step++;

        // Keeps the step inside the list: with five entries, a raise from step 4 gives 5 and is
        // clamped back to 4.
        player.Difficulty = available[Math.Clamp(step, 0, available.Count - 1)].Count;
        GameLogger.Info($"current difficulty = {player.Difficulty}");
    }

    private void UpdateTasks(LevelEndOperation.Request request, BaseApiResponse response)
    {
        LocalData.IncreaseTasks(response, GameTaskType.DefeatMonsters, request.MonstersDefeated);
        LocalData.IncreaseTasks(response, GameTaskType.DefeatBosses, request.BossesDefeated);
    }

    private void UpdateAchievements(LevelEndOperation.Request request, BaseApiResponse response)
    {
        LocalData.IncreaseAchievement(response, AchievementType.DEFEAT_MONSTERS, request.MonstersDefeated);
        LocalData.IncreaseAchievement(response, AchievementType.DEFEAT_BOSSES, request.BossesDefeated);
        LocalData.IncreaseAchievement(response, AchievementType.CRUSH_TILE, request.DestroyedTiles);
    }

    private void UpdateOffers(LevelEndOperation.Request request, LevelEndOperation.Response response)
    {
        var offers = LocalData.GetOffers();
        if (!offers.TryGetOfferData<ServerOfferPiggyBank>(ServerOfferPiggyBank.TYPE, out var id, out var piggyBank) || piggyBank.IsFull)
            return;

        // Turns the run's seconds into minutes: 180 s at 10 per minute offers 30 to the bank. A
        // missing rate adds nothing.
        var coins = piggyBank.Add((piggyBank.CountPerMinute ?? 0) * (request.RunTime / (int)TimeSpan.SecondsPerMinute));
        response.PBCounts = new() { [id] = coins };
        offers.SaveOfferData(id, piggyBank, response);
    }
}
