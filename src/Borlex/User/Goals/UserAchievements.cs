/*
 * Builds the achievements once from the design data, then lets server records update them in
 * place. The availability checks read that state, GetReward sends the claim for one achievement,
 * and Goto only opens a screen or window.
 */
namespace Borlex.User;

/// <summary>One achievement per type of the design data.</summary>
public sealed class UserAchievements
{
    public UserAchievements()
    {
        foreach (var design in Game.Static.StaticAchevements.All.Values)
            All[design.Type] = new UserAchievement(design);
    }

    public OrderedDictionary<AchievementType, UserAchievement> All { get; } = [];

    /// <summary>
    /// Both checks are needed: an achievement past its last level still reads as completed, but is
    /// no longer available.
    /// </summary>
    public bool CanTakeReward => All.Values.Any(achievement => achievement.IsAvailable && achievement.IsCompleted);

    public void Update(ServerAchievements? data)
    {
        // Null data changes nothing, and a record whose type has no design is skipped.
        foreach (var (type, record) in data?.Items ?? [])
            All.GetValueOrDefault((AchievementType)type)?.Update(record);
    }

    /// <summary>Completed ones come first.</summary>
    public List<UserAchievement> GetAvailableAchievements() =>
        [.. All.Values.Where(achievement => achievement.IsAvailable).OrderByDescending(achievement => achievement.IsCompleted)];

    /// <summary>Takes the current level's reward and resolves with it; rejects when it is not completed or is refused.</summary>
    public Promise<ItemCount?> GetReward(UserAchievement achievement)
    {
        if (!achievement.IsCompleted)
            return Promise.Rejected<ItemCount?>();

        // Read before the operation runs, because an update that raises the level would make
        // Reward return the next level's item.
        var reward = achievement.Reward;
        return Game.ServiceProvider.Perform(new AchievementRewardOperation(achievement.Type)).Map(_ => reward);
    }

    /// <summary>Leads the player to where the achievement is worked on.</summary>
    public void Goto(AchievementType type)
    {
        switch (type)
        {
            case AchievementType.EQ_LVL or AchievementType.MERGE_EQ:
            // The range follows the numeric order of the enum, so a value inserted between its
            // ends also leads to the equipment screen. Types without a case open nothing.
            case >= AchievementType.EQUIP_RANK_NORMAL and <= AchievementType.equip_lvl_25:
                Game.HUD.Content?.MainMenu.OpenTab<EquipmentScreen>();
                break;
            case AchievementType.SPEND_GEMS or AchievementType.MAKE_PURCHASE or AchievementType.OPEN_CHESTS or AchievementType.OPEN_CRATE:
                Game.HUD.Content?.MainMenu.OpenTab<ShopScreen>();
                break;
            case AchievementType.PATROL_GOLD or AchievementType.QUICK_PATROL:
                PatrolWindow.Of(forFreeAvailable: false);
                break;
            case AchievementType.BUY_ENERGY:
                BuyEnergyWindow.Of();
                break;
            case AchievementType.COMPLETE_EVOLUTIONS:
                Game.HUD.Content?.MainMenu.OpenTab<EvolveScreen>();
                break;
        }
    }
}
