/*
 * Plays through early progress with the same operations that the game uses: a level, upgrades,
 * daily rewards, tasks, patrol and achievements. Two helpers carry the comparisons: one holds the
 * model's item counts against the stored profile, the other turns the player's state into text
 * that can be compared before and after a restart or a refusal. Some tests set a value in the
 * model alone, so that it disagrees with the profile and the request gets refused.
 */
namespace Borlex.Tests.User;

/// <summary>A new player's first days, through the real operations.</summary>
public sealed class NewPlayerTests : ProfileTest
{
    [Fact]
    public void Level_costs_energy_and_a_win_pays_and_opens_the_next_chapter()
    {
        // Taken before the level starts, as the later checks measure the cost and the pay against
        // these values.
        var (map, energy, money) = (Game.Static.Maps.Require(1), User.Energy.TotalCount, User.Items.Money1);

        Perform(new LevelStartOperation(map.Id, isFree: false));
        Assert.Equal(energy - map.EnergyCost, User.Energy.TotalCount);

        EndLevel(map, GameResult.WIN, Count("Money1", 70), Count("weapon_1_1", 1));
        // Only a lower bound, because the win may pay more than the 70 picked up in the level.
        Assert.True(User.Items.Money1 >= money + 70);
        Assert.Equal((2, 2), (User.PlayerData.ChapterId, User.PlayerData.SelectedMapId));
        Assert.Contains(User.Equipment.Items, piece => piece.Item == Item("weapon_1_1"));
        AssertModelMatchesProfile();
    }

    [Fact]
    public void Everything_earned_survives_a_restart()
    {
        UnlockPatrolAndTasks();
        ComeBackAt("2027-03-11 09:00");
        Grant(Count("Money1", 5000), Count("scroll_weapon", 5), Count("weapon_2_1", 1), Count("skin_1_head", 1));
        var weapon = User.Equipment.Items.Last(piece => piece.Item == Item("weapon_2_1"));
        // Read before the weapon is worn, so the later check proves that the upgrades raised the
        // attack.
        var bareAttack = User.PlayerData.Attack;

        User.Equipment.SetEquipped(weapon, isWorn: true);
        Await(User.Equipment.LevelUp(weapon));
        Await(User.PlayerData.Evolve());
        Await(User.PlayerSkins.TryApplySkins([new PlayerSkinItem(ItemType.SKIN_HEAD, Item("skin_1_head"))]));
        Await(User.DailyRewards.TakeDailyReward(User.DailyRewards.Daily[1]));
        // The patrol pays by time passed, so it needs these hours before the claim has anything to
        // give.
        Host.Skip(TimeSpan.FromHours(2));
        Assert.NotEmpty(Await(User.Patrol.Claim()) ?? []);
        // The order matters: the weapon's level-up and the patrol claim above fulfil these two
        // tasks, and both are collected before the chest is opened.
        Await(User.GameTasks.GetReward(Task(GameTaskDuration.DAILY, GameTaskType.UpgradeEquip)));
        Await(User.GameTasks.GetReward(Task(GameTaskDuration.DAILY, GameTaskType.PatrolEarning)));
        var daily = User.GameTasks.Datas[GameTaskDuration.DAILY];
        Assert.NotEmpty(Await(daily.GetChest(daily.Chests[0])) ?? []);
        User.Settings.IsMusic = false;
        Host.CloseWindows();

        Assert.True(User.PlayerData.Attack > bareAttack);
        Assert.Equal((1, 2), (User.PlayerData.CurrentEvolveId, User.Equipment.GetCurrentWeapon()?.Level));
        Assert.True(daily.Chests[0].IsTaken && User.DailyRewards.Daily[1].IsTaked && User.Patrol.IsCooldown);
        AssertModelMatchesProfile();

        var before = Describe();
        Restart();
        Assert.Equal(before, Describe());
        // The restart must load the saved player and not register a new one.
        Assert.False(User.WasRegisterFromServer);
    }

    [Fact]
    public void Achievement_stops_at_its_need_and_starts_the_next_level_from_nothing()
    {
        UnlockPatrolAndTasks();
        var achievement = User.Achievements.All[AchievementType.OBTAIN_GOLD];
        var need = achievement.NeedValue;
        Assert.True(User.Achievements.GetReward(achievement).IsRejected);

        // Goes 500 over the need. The surplus is dropped on the claim, so the next level starts at
        // 0 and not at 500.
        Grant(Count("Money1", need + 500));
        // Kept before the claim, because the achievement then moves on to its next level, with a
        // higher need.
        var reward = achievement.Reward!;
        var owned = reward.UserCount;

        Assert.Same(reward, Await(User.Achievements.GetReward(achievement)));
        Assert.Equal((owned + reward.Count, 0), (reward.UserCount, achievement.Progress));
        Assert.True(achievement.NeedValue > need);
    }

    [Fact]
    public void Several_levels_at_once_pay_each_reward_and_keep_the_rest_of_the_answer()
    {
        // The experience for three levels plus 1 takes the player from level 1 to level 4 with 1
        // left over. The expected money is the old balance, the 7 granted and the Money1 from the
        // three level rewards.
        var levels = Game.Static.GlobalPlayerLevels.All.Values.Take(3).ToList();
        var money = User.Items.Money1 + 7 + levels.SelectMany(level => level.Reward).Where(c => c.Item == Item("Money1")).Sum(c => c.Count);

        // The experience comes before the money in the answer, so a level-up started at once would be overwritten by the older count.
        Grant(Count("exp", levels.Sum(level => level.Exp) + 1), Count("Money1", 7));

        Assert.Equal((4, 1, money), (User.Level, User.PlayerData.Exp, User.Items.Money1));
        AssertModelMatchesProfile();
    }

    [Fact]
    public void Refused_actions_reject_and_grant_nothing()
    {
        Await(User.DailyRewards.TakeDailyReward(User.DailyRewards.Daily[1]));
        var finished = User.Achievements.All[AchievementType.MERGE_EQ];
        // Only the model is told that the achievement is complete. The claim therefore gets as far
        // as the operation, which refuses it by the stored profile.
        finished.Update(new ServerAchievement { Level = 0, Progress = int.MaxValue });
        // Taken after the setup, including the daily reward that was rightly claimed, so any
        // difference comes from the refused actions.
        var before = Describe();

        Assert.All(
            [
                User.Items.ItemUse(Count("supply_crate", 1)),
                User.Shop.BuyItem(Game.Static.Shop.GetByItem(Item("chest_purple"))!, checkEnoughPrice: false),
                User.DailyRewards.TakeDailyReward(User.DailyRewards.Daily[1]),
                User.Achievements.GetReward(finished),
            ],
            (Promise action) => Assert.IsType<OperationRefusedException>(Host.Settle(action).Error));
        Assert.Equal(before, Describe());
    }

    [Fact]
    public void Refused_level_up_is_not_retried()
    {
        var requests = 0;
        Game.ServerDataUpdater.UpdatedUser += (_, _, _) => requests++;

        // Gives the model enough experience for a level while the profile has none of it, so the
        // level-up it sets off is refused. A retry would push the request count above 1.
        User.Items[Item("exp")] = User.PlayerData.NeedExp;
        Host.CloseWindows();

        Assert.Equal((1, 1), (User.Level, requests));
    }

    /// <summary>
    /// Counts rewards still in flight, which the plain count leaves out while the profile already
    /// has them. It goes through the stored items, so one that only the model holds is not noticed.
    /// </summary>
    private static void AssertModelMatchesProfile() =>
        Assert.All(Profile.GetItems(), stored => Assert.Equal(stored.Value, User.Items.GetCountWithDrop(stored.Key)));

    /// <summary>
    /// Serialised at once, so the lazy sequences are read now and later changes cannot alter the
    /// snapshot. Items run over the whole catalogue, which compares zero counts too, and energy is
    /// given by its stamp, which stays put as time passes.
    /// </summary>
    private static string Describe() => JsonConvert.SerializeObject(new
    {
        User.Uid,
        User.Level,
        Player = new { User.PlayerData.ChapterId, User.PlayerData.CurrentEvolveId, User.PlayerData.HP, User.PlayerData.Attack },
        Items = Game.Static.Items.All.Keys.Select(User.Items.GetCountWithDrop),
        Pieces = User.Equipment.Items.Select(piece => (piece.Id, piece.Item.Id, piece.Level, piece.Slot)),
        Hat = User.PlayerSkins.GetEquipped(ItemType.SKIN_HEAD).SetId,
        Energy = (User.Energy.TimeWhenEmpty, User.Energy.Bonus),
        Days = User.DailyRewards.GetDaily().Select(day => day.IsTaked),
        Tasks = User.GameTasks.Datas.Values.Select(period => (period.Stars, period.Chests.Select(chest => chest.IsTaken))),
        User.Patrol.TimeWhenWillBeFull,
        User.Settings.IsMusic,
    });
}
