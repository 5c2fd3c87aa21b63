namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    private static readonly AchievementType[] NeverCounted =
    [
        AchievementType.UNKNOWN, AchievementType.GET_BETTER_PART, AchievementType.GET_PARTS, AchievementType.JOIN_CHALLENGE,
        AchievementType.EQUIP_RANK_LEGENDARY,
    ];

    [Rule]
    private void Growth()
    {
        foreach (var stat in Each("characteristics", Data.PlayerCharacteristics.All))
        {
            Text($"char_{stat.Id}");
            Text($"evolve_name_{stat.Id}");
            Text($"evolve_desc_{stat.Id}");
            Picture(stat.Icon);
        }

        foreach (var level in Each("global_player_levels", Data.GlobalPlayerLevels.All))
        {
            Positive(level.Exp);
            Goods(level.Reward);
        }

        Sequential(Data.GlobalPlayerLevels.All.Keys);
        foreach (var step in Each("evolve", Data.Evolve.All))
        {
            Found(step.Characteristic, $"characteristic {step._charId}");
            Found(step.Level, $"player level {step._level}");
            Positive(step.Val);
        }

        Sequential(Data.Evolve.All.Keys);
        In("patrol");
        if (!Found(Data.Patrol.Data, "record"))
            return;

        Positive(Data.Patrol.Data.UpdateFrequency);
        Positive(Data.Patrol.Data.QuickEarnings.TimeCount);
        Sequential(Data.Patrol.Data.rewards.Keys);
    }

    [Rule]
    private void Goals()
    {
        foreach (var task in Each("tasks", Data.GameTasks.All))
        {
            Text($"task_{task.Type}".ToLowerInvariant());
            Positive(task.NeedCount);
        }

        foreach (var (period, chests) in Data.GameTasksRewards)
        {
            In("task_rewards");
            var stars = Data.GameTasks.All.Values.Where(task => task.Duration == period && task.MinLevel <= 1)
                .Sum(task => task.RewardStars);
            Check(chests.Count > 0 && chests.TrueForAll(chest => chest.Stars <= stars), $"the {period} tasks cannot open every chest");
            chests.ForEach(chest => Goods(chest.Reward));
        }

        foreach (var achievement in Each("ach", Data.StaticAchevements.All))
        {
            Check(!NeverCounted.Contains(achievement.Type), $"nothing counts {achievement.Type}");
            Check(Data.StaticAchevements.GetByType(achievement.Type) == achievement, "an earlier achievement has the same type");
            foreach (var level in achievement.Levels)
                Goods(level.Reward);
        }

        // The server's marathons may ask for any counted type.
        foreach (var type in Enum.GetValues<AchievementType>().Except(NeverCounted))
            Text($"ach_{type}".ToLowerInvariant(), parameters: 1);
    }

    [Rule]
    private void Gifts()
    {
        foreach (var reward in Each("daily", Data.DailyRewards.Daily.Concat(Data.DailyRewards.Chests)))
            Goods(reward);

        Sequential(Data.DailyRewards.Daily.Keys);
        foreach (var gift in Each("one_day_notifs", Data.OneDayNotifs.All))
        {
            Check(gift.Id is < 21 or > 25, "ids 21 to 25 belong to other notifications");
            Goods(gift.Reward);
        }
    }
}
