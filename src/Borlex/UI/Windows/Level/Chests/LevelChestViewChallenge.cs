/*
 * Looks up the chest's state and loot in the user's current challenge by boss index alone, without
 * the map's id.
 */
namespace Borlex.UI;

/// <summary>A boss chest of the current challenge.</summary>
public sealed class LevelChestViewChallenge : LevelChestViewAbstract
{
    protected override void UpdateStates()
    {
        var challenge = Game.User.Challenge;
        (CanGetReward, IsTaken) = (challenge.CanGetReward(BossIndex), challenge.IsRewardTaken(BossIndex));
        Reward = challenge.GetReward(BossIndex);
    }
}
