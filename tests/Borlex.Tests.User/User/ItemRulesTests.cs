/*
 * Checks the arithmetic of items, energy and patrol pay, partly on the stored profile and partly
 * on the player's model. Many of these values are kept as moments in time instead of amounts: a
 * time item stores its end, and energy stores when it was empty. Expected numbers are therefore
 * worked out from the current game time and from the settings in force.
 */
namespace Borlex.Tests.User;

public sealed class ItemRulesTests : ProfileTest
{
    [Fact]
    public void Grants_become_what_the_item_stands_for()
    {
        var gold = Game.Static.Patrol.Data!.GetGoldPerHours(1, Item("patrol_gold_2h").Value).Count;

        Assert.Equal($"Money1 x{2 * gold}", Granted("patrol_gold_2h", 2));
        Assert.Equal("boots_1_1 x1, boots_1_1 x1", Granted("boots_1_1", 2));
        // A skin is owned once, so the second grant of it yields an empty list.
        Assert.Equal("skin_1_acc x1", Granted("skin_1_acc", 1));
        Assert.Equal("", Granted("skin_1_acc", 1));
        // A chest goes into the stored counts but is not named among what was granted.
        Assert.DoesNotContain("chest_blue", Granted("chest_blue", 2));
        Assert.Equal(2, Profile.GetItems().GetCount(Item("chest_blue")));

        static string Granted(string code, int count) =>
            string.Join(", ", Profile.AddItem(Count(code, count), response: null).Select(got => $"{got.Item?.ModelId} x{got.Count}"));
    }

    [Fact]
    public void Time_item_counts_from_now_then_from_its_end_and_is_logged_in_seconds()
    {
        var now = GameTime.Now;
        var endless = Game.Static.Items.EternalEnergy;

        Profile.GetItems().AddItem(Count("eternal_energy_1h", 1));
        Profile.GetItems().AddItem(Count("eternal_energy_1h", 2));

        // One hour and then two make an end three hours from now in the profile, whereas the
        // change log holds the plain 10800 seconds.
        Assert.Equal(now + 3 * 3600, Profile.GetItems().GetCount(endless));
        Assert.Equal(3 * 3600, LocalServiceProvider.ChangeItems.GetCount(endless));
    }

    [Theory]
    [InlineData("Money1", 10)]
    [InlineData("eternal_energy_1h", 2)]
    [InlineData("patrol_gold_2h", 1)]
    public void Flying_reward_is_held_apart_and_arrives_whole(string code, int count)
    {
        var reward = Count(code, count);
        // A time item is counted under the item that it extends; other rewards are counted under
        // themselves.
        var counter = reward.Item?.TimeItem ?? reward.Item;
        Grant(reward);
        var owned = User.Items[counter];

        User.Items.OnDropStart(reward);
        Assert.True(User.Items[counter] < owned);
        Assert.Equal(owned, User.Items.GetCountWithDrop(counter!.Id));
        // Time passes during the flight, so an end time rebuilt from the clock on arrival would
        // come out five seconds off.
        Host.Skip(TimeSpan.FromSeconds(5));
        User.Items.OnDropFinish(reward);

        Assert.Equal(owned, User.Items[counter]);
    }

    [Fact]
    public void Removing_equipment_spares_the_worn_piece_and_a_refusal_changes_nothing()
    {
        var (boots, equipment) = (Item("boots_1_1"), Profile.GetEquipment());
        // A real slot marks a piece as worn, UNDEFINED as spare.
        var worn = equipment.Add(boots.Id, 1, ItemType.BOOTS);
        var spare = equipment.Add(boots.Id, 1, ItemType.UNDEFINED);

        Assert.False(Profile.GetItems().RemoveItem(boots, 1));
        Assert.NotNull(equipment.GetItem(spare));

        // The first call takes the spare; the second finds only the worn piece and is refused.
        Assert.True(equipment.RemoveNotEquipped(boots.Id, 1));
        Assert.False(equipment.RemoveNotEquipped(boots.Id, 1));
        Assert.NotNull(equipment.GetItem(worn));
    }

    /// <summary>
    /// The stamp gives the points, capped at 30. 25 points plus 10 fill up to 30 and leave 5 as
    /// bonus. 10 points with 3 bonus, less 5, lose the bonus first and then 2 points, which leaves
    /// 8. After 900 points' time the cap applies before spending, so 30 less 5 is 25. A stamp in
    /// the future counts as 0, so adding 5 gives 5 and not -3.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 10, 30, 5)]
    [InlineData(10, 3, -5, 8, 0)]
    [InlineData(10, 7, -5, 10, 2)]
    [InlineData(900, 0, -5, 25, 0)]
    [InlineData(10, 0, -40, 0, 0)]
    [InlineData(-8, 2, 0, 0, 2)]
    [InlineData(-8, 0, 5, 5, 0)]
    [InlineData(-8, 0, -1, 0, 0)]
    public void Energy_overflows_into_bonus_and_spends_it_first(int pointsAgo, int bonus, int change, int expected, int expectedBonus)
    {
        Game.Settings.MaxEnergy = 30;
        var energy = new ServerEnergy { TimeWhenEmpty = GameTime.Now - pointsAgo * Game.Settings.EnergyTime, Bonus = bonus };

        if (change > 0)
            energy.Add(change, overAdd: true);
        else
            energy.Remove(-change);

        Assert.Equal((expected, expectedBonus), (energy.Count, energy.Bonus));
    }

    /// <summary>
    /// The stamp lies either ten minutes back or 1000 seconds ahead. One second before the
    /// announced wait ends the count is unchanged, and with that second it rises by one.
    /// </summary>
    [Theory]
    [InlineData(-600)]
    [InlineData(1000)]
    public void Energy_timer_runs_out_as_the_next_point_comes(int emptyFromNow)
    {
        Game.Settings.MaxEnergy = 30;
        User.Energy.Update(new ServerEnergy { TimeWhenEmpty = GameTime.Now + emptyFromNow });
        var (count, wait) = (User.Energy.Count, User.Energy.TimeLeftForEnergy);

        Wait(wait - 1);
        Assert.Equal(count, User.Energy.Count);
        Wait(1);
        Assert.Equal(count + 1, User.Energy.Count);

        void Wait(long seconds)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            // Game time is marked out of date after the clock moves, so that the next reading
            // takes the new time.
            GameTime.MarkNotActual();
        }
    }

    [Theory]
    [InlineData(0.9, 0)]
    [InlineData(24.5, 24)]
    public void Patrol_pays_whole_steps(double stepsPassed, int stepsPaid)
    {
        var patrol = Game.Static.Patrol.Data!;

        var reward = User.Patrol.GetPossibleReward(time: (long)(stepsPassed * patrol.UpdateFrequency)) ?? [];

        var gold = reward.Find(count => count.Item == Item("Money1"))?.Count ?? 0;
        // Money is a rate per hour, so whole steps are turned into seconds and divided by 3600. In
        // the case of 0.9 steps nothing is due, and a missing reward reads as 0 too.
        Assert.Equal((int)(patrol.GetRewardItem(1)!.Money * stepsPaid * patrol.UpdateFrequency / 3600), gold);
    }
}
