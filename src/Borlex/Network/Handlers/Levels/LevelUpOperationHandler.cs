/*
 * Trades experience for one level: it looks up the current level's cost, takes it, grants that
 * level's reward and raises the level. Afterwards it updates the level achievement, may start the
 * patrol and runs the new-day check, all before one commit.
 */
namespace Borlex.Network;

/// <summary>Raises the player by exactly one level; the client asks again while the experience lasts.</summary>
public sealed class LevelUpOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LevelUpOperation.Request, LevelUpOperation.Response>(provider)
{
    protected override Promise<LevelUpOperation.Response> Execute(LevelUpOperation.Request request, LevelUpOperation.Response response)
    {
        var player = LocalData.GetPlayerData();
        // Read before the raise, so cost and reward are those of the level being left.
        if (Game.Static.GlobalPlayerLevels.Get(player.LevelId) is not { } level)
            return Error(response, $"no global level {player.LevelId}");

        var experience = Game.Static.Items.Exp;
        var held = LocalData.GetItems().GetCount(experience);
        if (held < level.Exp)
            return Error(response, $"not enough exp: {held}/{level.Exp}");

        // The cost goes in as a negative count beside the reward: holding 450 with a cost of 300
        // leaves 150.
        LocalData.AddItems([new ItemCount(experience, -level.Exp), .. level.Reward ?? []], response);
        player.LevelId++;
        LocalData.CheckMaxAchievement(response, AchievementType.PLAYER_LVL, player.LevelId);
        response.GetUser().PlayerData = player;
        // Has to follow the raise, so that reaching the minimum level starts the patrol at once.
        CheckPatrol(response);
        NewDay.CheckNewDayStarted(LocalData, response);
        return Commit(response);
    }

    /// <summary>Starts the patrol earning once the player's level allows it.</summary>
    private void CheckPatrol(BaseApiResponse response)
    {
        var patrol = LocalData.GetPatrol();
        // A null claim time means the patrol has not started. If no minimum level is set, the
        // comparison is false and it stays that way.
        if (patrol.LastClaimTime == null && LocalData.GetPlayerData().LevelId >= Game.Static.Patrol.Data?.MinLevel)
        {
            patrol.LastClaimTime = GameTime.Now;
            response.GetUser().Patrol = patrol;
        }
    }
}
