/*
 * Looks up a chapter boss chest's state and loot in the user's level data by map id and zero-based
 * boss index.
 */
namespace Borlex.UI;

/// <summary>A boss chest of a chapter.</summary>
public sealed class LevelChestView : LevelChestViewAbstract
{
    protected override void UpdateStates()
    {
        var levels = Game.User.LevelData;
        CanGetReward = levels.CanGetReward(Map.Id, BossIndex);
        IsTaken = levels.IsRewardTaken(Map.Id, BossIndex);
        Reward = levels.GetReward(Map.Id, BossIndex);
    }
}
