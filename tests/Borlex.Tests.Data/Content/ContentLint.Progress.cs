/*
 * Checks what a player gains outside a run: characteristics, player levels, evolve steps, patrol
 * income, tasks, achievements and gifts. Most rules check the rewards with Goods and the numbering
 * with Sequential. Chapters works across tables instead and compares the campaign's map ids with
 * those in the packs, the clear-chapter goal and the patrol rewards.
 */
namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    /// <summary>
    /// Used in two ways by Goals: an achievement of one of these types is an error, as its progress
    /// would never move, and these types need no text.
    /// </summary>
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
        // The checks below read the record, so the rule ends once its absence is reported.
        if (!Found(Data.Patrol.Data, "record"))
            return;

        Positive(Data.Patrol.Data.UpdateFrequency);
        Positive(Data.Patrol.Data.QuickEarnings.TimeCount);
        Sequential(Data.Patrol.Data.rewards.Keys);
    }

    /// <summary>Each chapter of the campaign is sold a kit, and has a step of the clear-chapter goal and a patrol income of its own.</summary>
    [Rule]
    private void Chapters()
    {
        var kits = Data.BankPacks.All.Values.Select(pack => pack.SChapter).ToHashSet();
        // If there is no such achievement, the set is empty and each chapter is reported, instead
        // of the rule failing on null.
        var cleared = Data.StaticAchevements.GetByType(AchievementType.CLEAR_CHAPTER)?.Levels.Select(level => level.Value).ToHashSet() ?? [];
        var incomes = Data.Patrol.Data?.rewards.Keys.ToHashSet() ?? [];
        // Takes the ids of the campaign only: above 0 and below the first challenge.
        foreach (var map in Each("maps", Data.Maps.All.Where(map => map.Key is > 0 and < Map.FIRST_CHALLENGE_ID)))
        {
            Check(kits.Contains(map.Id), "its chapter has no kit in bank_packs.json");
            Check(cleared.Contains(map.Id), "its chapter has no step of CLEAR_CHAPTER in ach.json");
            Check(incomes.Contains(map.Id), "its chapter has no reward in patrol.json");
        }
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
            // Counts only tasks open from level 1, so that a new player can reach the last chest.
            // If they give 100 stars together, a chest at 120 is reported.
            var stars = Data.GameTasks.All.Values.Where(task => task.Duration == period && task.MinLevel <= 1)
                .Sum(task => task.RewardStars);
            Check(chests.Count > 0 && chests.TrueForAll(chest => chest.Stars <= stars), $"the {period} tasks cannot open every chest");
            chests.ForEach(chest => Goods(chest.Reward));
        }

        foreach (var achievement in Each("ach", Data.StaticAchevements.All))
        {
            Check(!NeverCounted.Contains(achievement.Type), $"nothing counts {achievement.Type}");
            // The lookup by type gives back one achievement, so a second one of the same type
            // would not be found through it.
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
        // The two tables are joined only for this loop and may share keys. The numbering is
        // checked for the daily gifts alone.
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
