/*
 * Checks the handlers that create, sync and spend from the player's profile. The tests bring the
 * local profile to an edge, such as an empty answer, a new day or no energy, then send an
 * operation and look at the answer, the profile or the player model. The last test runs a table of
 * refusals and compares the whole profile around each one.
 */
namespace Borlex.Tests.Network;

public sealed class ProfileHandlerTests : NetworkTest
{
    public ProfileHandlerTests() => Start();

    [Fact]
    public void Player_is_created_once_even_when_another_answer_reached_the_profile_first()
    {
        // Puts an empty answer in place of the local data, and the advert save then reaches the
        // profile before any user info does. The player must still be created, and reported as
        // registered only in the first answer.
        Provider.Local.SetData(new BaseApiResponse());
        Perform(new LocalSaveServerAdOperation([]));

        Assert.True(Perform(new UserInfoOperation(null, null)).User?.Info?.Register);
        Assert.False(Perform(new UserInfoOperation(null, null)).User?.Info?.Register);
        Assert.Equal(1, Profile.GetPlayerData().LevelId);
    }

    [Fact]
    public void Server_copy_without_a_profile_does_not_wipe_the_local_one()
    {
        var player = Profile.User;

        Perform(new LocalSaveServerProfileOperation(null, null, isSync: false));

        // Compared by reference, so even an equal copy in its place would fail.
        Assert.Same(player, Profile.User);
    }

    [Fact]
    public void Day_change_brought_by_a_level_up_reaches_the_player_model()
    {
        // The new day must start before the level-up, whose answer then brings the day change
        // along. The experience is set to exactly what level 1 asks for.
        Host.Skip(TimeSpan.FromDays(1));
        Profile.GetItems()[Game.Static.Items.Exp!.Id] = Game.Static.GlobalPlayerLevels.Require(1).Exp;

        Perform(new LevelUpOperation());

        Assert.True(Game.User.GameTasks.Datas[GameTaskDuration.DAILY].TimeLeft > 0);
    }

    [Fact]
    public void Quick_earnings_can_be_paid_with_bonus_energy_and_only_paid_ones_run_out()
    {
        var price = Game.Static.Patrol.Data!.QuickEarnings!.EnergyPrice;
        // An empty time of now leaves no ordinary energy, so the bonus has to cover the whole
        // price.
        Profile.GetUser().Energy = new ServerEnergy { TimeWhenEmpty = GameTime.Now, Bonus = price };
        // Two are allowed, so the second request fails for energy and not for the count.
        Profile.GetPatrol().Remaining = 2;

        Perform(new PatrolQuickEarningsOperation(isAd: false, free: false));
        Assert.Equal($"no energy 0/{price}", Refusal(new PatrolQuickEarningsOperation(isAd: false, free: false)));

        // Energy is still 0 here, so "no remaining" shows that the count is checked first. The
        // advert variant passes even at 0.
        Profile.GetPatrol().Remaining = 0;
        Assert.Equal("no remaining", Refusal(new PatrolQuickEarningsOperation(isAd: false, free: false)));
        Assert.NotEmpty(Perform(new PatrolQuickEarningsOperation(isAd: true, free: false)).Reward!);
    }

    [Fact]
    public void Refused_actions_leave_the_profile_as_it_was()
    {
        var exp = Game.Static.Items.Exp!;
        // The lambdas delay the operations until the loop, while the expected texts are built
        // right here. Texts with balances stay true because no case may change the profile.
        var cases = new (Func<string> Refuse, string Reason)[]
        {
            (() => Refusal(new PassThresholdRewardOperation(1, 999, 0)), "wrong level"),
            (() => Refusal(new LevelUpOperation()), $"not enough exp: {Count(exp)}/{Game.Static.GlobalPlayerLevels.Require(1).Exp}"),
            (() => Refusal(new PaymentOperation(-1, null, null, null, "t1")), "No bankItem id = -1"),
            (() => Refusal(new UseChooseContainerOperation(Gold.Id, 1)), "Choose container: item is not container"),
            (() => Refusal(new EquipmentRecycleOperation(-1, [new ItemCount(Gold, 10)])), "no level"),
            (() => Refusal(new DailyRewardTakeOperation(1, [])), "no reward"),
            (() => Refusal(new GameTaskGetRewardOperation(-1)), "Can't get reward"),
            (() => Refusal(new GameTaskGetChestRewardOperation(99, GameTaskDuration.DAILY)), "Out of range"),
            (() => Refusal(new ItemUseOperation(new ItemCount(Gems, Count(Gems) + 1))), ErrorCodes.NO_ITEM(Gems)),
            (() => Refusal(new AchievementRewardOperation((AchievementType)9999)), "no achievement"),
        };

        foreach (var (refuse, reason) in cases)
        {
            // Taken anew for each case, so a failure points at the refusal that changed something.
            var before = JsonConvert.SerializeObject(Profile);
            Assert.Equal(reason, refuse());
            Assert.Equal(before, JsonConvert.SerializeObject(Profile));
        }
    }
}
