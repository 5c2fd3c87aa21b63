/*
 * Sends offer records through OfferMultiUpdateOperation and checks what the profile keeps when
 * another record arrives under the same id. Merge performs the operation and reads the result back
 * with Stored, so successive calls in a test act as successive server updates of one offer, and
 * their order matters.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.UI;

public sealed class OfferRecordTests : ProfileTest
{
    private const int OFFER_ID = 900;

    [Theory]
    [InlineData("'idx': 1, 'stm': 1", 30)]
    [InlineData("'idx': 2, 'stm': 1", null)]
    [InlineData("'idx': 1, 'stm': 2", null)]
    [InlineData("'stm': 1", 30)]
    public void Piggy_bank_keeps_its_content_while_it_is_the_same_bank(string incoming, int? count)
    {
        // A new bank starts at its minimum of 10, so adding 20 gives the expected 30. The object
        // was read from text and is detached from the profile, so without the save below the next
        // merge would not see the 20.
        var bank = Merge<ServerOfferPiggyBank>("'type': 'pb', 'idx': 1, 'stm': 1, 'min': 10, 'max': 100");
        bank.Add(20);
        Profile.GetOffers().SaveOfferData(OFFER_ID, bank, response: null);

        Assert.Equal(count, Merge<ServerOfferPiggyBank>($"'type': 'pb', {incoming}").Count);
    }

    [Theory]
    [InlineData("'type': 'pb', 'idx': 1, 'min': 10, 'max': 100")]
    [InlineData("'type': 'task_marathon'")]
    [InlineData("'type': 'login_marathon', 'items': [[]]")]
    [InlineData("'type': 'gold_rush'")]
    public void Merge_keeps_the_cycle_mark_that_the_server_leaves_out_and_takes_no_needs_that_the_record_did_not_have(string record)
    {
        Merge<ServerOffer>($"{record}, 'stm': 1");

        // The raised needs were absent from the first record and must stay null, while the missing
        // stm must stay 1.
        var merged = Merge<ServerOffer>($"{record}, 'slevel': 999, 'schapter': 99");

        Assert.Equal((null, null, 1L), (merged.LevelNeed, merged.ChapterNeed, merged.Stm));
    }

    [Fact]
    public void Task_marathon_counts_before_achievements_open_and_restarts_with_a_new_cycle()
    {
        const int CHESTS = (int)AchievementType.OPEN_CHESTS;
        var record = $"'type': 'task_marathon', 'day': {{'1': {{'task': {{'1': {{'id': {CHESTS}, 'cnt': 5}}}}}}}}";
        Merge<ServerOfferTaskMarathon>($"{record}, 'stm': 1");

        Assert.False(Profile.IncreaseAchievement(null, AchievementType.OPEN_CHESTS, 3));
        Assert.Equal(3, Merge<ServerOfferTaskMarathon>($"{record}, 'stm': 1").TasksProgress?[CHESTS]);

        // A changed stm starts a new cycle: the 3 chests are gone, while the gold task starts from
        // what the user already holds.
        var restarted = Merge<ServerOfferTaskMarathon>($"{record}, 'stm': 2").TasksProgress!;
        Assert.Equal((0, User.Items.Money1), (restarted.GetValueOrDefault(CHESTS), restarted[(int)AchievementType.OBTAIN_GOLD]));
    }

    [Fact]
    public void Login_marathon_advances_one_day_however_many_have_passed()
    {
        var opening = Merge<ServerOfferLoginMarathon>("'type': 'login_marathon', 'items': [[], [], []]").NextDayTime;
        // If the next day was one day off, days 1, 2 and 3 have passed and the next is day 4, the
        // opening plus three days; CurrentDay still moves by one.
        Host.Skip(TimeSpan.FromDays(3.5));

        Assert.True(ServerOfferLoginMarathon.Update(Profile, new BaseApiResponse()));
        Assert.False(ServerOfferLoginMarathon.Update(Profile, new BaseApiResponse()));

        var marathon = Stored<ServerOfferLoginMarathon>();
        Assert.Equal((1, opening + 3 * 86400), (marathon.CurrentDay, marathon.NextDayTime));
    }

    [Fact]
    public void Gold_rush_deals_each_line_reward_once_and_keeps_the_field_through_a_merge()
    {
        var lines = string.Join(',', Enumerable.Range(1, 12).Select(count => $"{{'rwrd': {{'id': 1, 'cnt': {count}}}}}"));
        var record = $"'type': 'gold_rush', 'lottery': {{'bord': [{lines}]}}";

        var dealt = LineCounts();
        Assert.Equal(Enumerable.Range(1, 12), dealt.Order());
        Assert.Equal(dealt, LineCounts());

        // Not a plain read: each call merges the record again, which is how a second deal would
        // show as a changed order.
        List<int> LineCounts() => Merge<ServerOfferGoldRush>(record).LotteryField!.BorderCells!.ConvertAll(line => line.Reward.Count);
    }

    [Fact]
    public void Centre_cell_lies_on_a_row_a_column_and_both_diagonals()
    {
        Assert.Equal([2, 5, 8, 11], Enumerable.Range(0, 12).Where(line => LocalLotteryField.GetLineCells(line).Contains(12)));
        Assert.Equal([4, 9, 14, 19, 24], LocalLotteryField.GetLineCells(6));
    }

    private static T Stored<T>() => Read<T>($"{Profile.GetOffers()[OFFER_ID]}");

    private T Merge<T>(string members)
    {
        Perform(new OfferMultiUpdateOperation([new(OFFER_ID, JToken.Parse($"{{{members}, 'tm': {GameTime.Now + 30 * 86400}}}"))]));
        return Stored<T>();
    }
}
