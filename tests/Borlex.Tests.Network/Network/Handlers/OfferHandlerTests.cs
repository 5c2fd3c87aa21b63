/*
 * Checks how offers are merged into the profile and how their rewards are paid. SendOffer puts an
 * offer under an id as JSON, operations act on it, and the tests compare balances or the stored
 * JSON. Sending the same offer again, or a part of it, shows what a merge keeps. GoldRush builds
 * the shared design, whose amounts are chosen so that a total shows what was paid.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class OfferHandlerTests : NetworkTest
{
    private const int OFFER = 9;

    public OfferHandlerTests() => Start();

    [Fact]
    public void Rejected_merge_changes_nothing()
    {
        SendOffer(OFFER, GoldRush());
        // Serialized because the profile is changed in place; a kept reference would compare equal
        // to itself.
        var before = JsonConvert.SerializeObject(Profile);
        // Two usable entries are listed ahead of the empty one, so an update that wrote entries as
        // it went would leave traces in the profile.
        var offers = new ServerOffers
        {
            [OFFER] = JToken.Parse("""{"type": "gold_rush", "tm": 1}"""),
            [1] = JToken.Parse($$"""{"type": "crate", "tm": {{int.MaxValue}} }"""),
            [2] = JValue.CreateNull(),
        };

        var merge = Provider.RequestPromise(new OfferMultiUpdateOperation(offers));

        Assert.Equal("offer id=2 data was empty", merge.Error?.Message);
        Assert.Equal(before, JsonConvert.SerializeObject(Profile));
    }

    [Fact]
    public void An_offer_of_a_type_that_this_build_does_not_know_is_kept_as_sent_and_logged_once_a_place()
    {
        SendOffer(OFFER, """{"type": "raffle", "key": "spring"}""");
        SendOffer(OFFER, """{"type": "raffle", "key": "summer"}""");

        Assert.Equal("summer", (string?)Profile.GetOffers()[OFFER]?["key"]);
        Assert.Null(Game.User.Offers.GetById(OFFER));
        var told = Host.Logs.Where(entry => entry.Type == LogType.Warning && entry.Message.Contains("\"raffle\"", StringComparison.Ordinal));
        // The text between the brackets names the place that logged. The two sends give two lines
        // from the updater but one from UserOffers, and sorting removes the dependence on their
        // order.
        Assert.Equal(["OfferDataUpdater", "OfferDataUpdater", "UserOffers"], told.Select(entry => entry.Message[1..entry.Message.IndexOf(']')]).Order());
    }

    [Fact]
    public void Lottery_pays_every_cell_and_line_once_and_then_charges_nothing()
    {
        SendOffer(OFFER, GoldRush());
        // One gem more than the 25 cells cost, so a charge for the 26th play would show.
        Profile.GetItems()[Gems.Id] = 26;
        var gold = Count(Gold);
        Assert.Equal("GR bar not enough points", Refusal(new GoldRushLotteryBarOperation(OFFER)));

        // ToList runs the plays once; left lazy, each query below would play again.
        var plays = Enumerable.Range(0, 26).Select(_ => Perform(new GoldRushLotteryOperation(OFFER))).ToList();
        Perform(new GoldRushLotteryBarOperation(OFFER));

        // The 26th play has no cell, and OfType drops its null. The other 25 must hit each index
        // from 0 to 24 once.
        Assert.Equal(Enumerable.Range(0, 25), plays.Select(play => play.MainCellIndex).OfType<int>().Order());
        Assert.Equal(Enumerable.Range(0, 12), plays.SelectMany(play => play.BorderRewards ?? []).Select(line => line.Key).Order());
        // Cells pay 1 to 25 gold, 325 together, the 12 lines pay 12,000 and the bar 50,000, which
        // makes 62,325. One gem is left.
        Assert.Equal((25 * 26 / 2 + 12 * 1000 + 50_000, 1), (Count(Gold) - gold, Count(Gems)));
        Assert.Equal("GR bar is already taken", Refusal(new GoldRushLotteryBarOperation(OFFER)));
    }

    [Fact]
    public void Gold_won_inside_an_offer_counts_towards_its_own_tasks()
    {
        SendOffer(OFFER, GoldRush());
        Profile.GetItems()[Gems.Id] = 10;
        var before = GoldProgress();

        // Costs 1 gem and pays 500 gold, which the offer's own OBTAIN_GOLD task must count. The
        // design allows this exchange once.
        Perform(new GoldRushExchangeOperation(OFFER, 0));

        Assert.Equal(before + 500, GoldProgress());
        Assert.Equal("GR exc 0 already taken", Refusal(new GoldRushExchangeOperation(OFFER, 0)));

        // Reads the stored JSON afresh, since ToObject returns a new copy that later changes do
        // not reach.
        static int GoldProgress() =>
            Profile.GetOffers()[OFFER]!.ToObject<ServerOfferGoldRush>()!.TasksProgress!.GetValueOrDefault((int)AchievementType.OBTAIN_GOLD);
    }

    [Fact]
    public void Ended_gold_rush_leaves_its_currency_as_one_pending_reward()
    {
        SendOffer(OFFER, GoldRush());
        Profile.GetItems()[Gems.Id] = 7;
        var gold = Count(Gold);

        // Sends the end time alone; the type, key and items stay from the first send, as the
        // reward's key "gold_rush_test" shows. The design pays 10 gold for each leftover gem, so 7
        // become 70.
        Perform(new OfferMultiUpdateOperation(new ServerOffers { [OFFER] = JToken.Parse("""{"tm": 1}""") }));

        Assert.Equal("gold_rush_test", Perform(new OfferActionOperation()).Key);
        Assert.Equal((gold + 70, 0), (Count(Gold), Count(Gems)));
        Assert.Equal("Offer Actions empty", Refusal(new OfferActionOperation()));
    }

    [Fact]
    public void Lottery_cell_opens_even_when_its_skin_is_already_owned()
    {
        var skin = Game.Static.Items.All.Values.First(item => item.IsPlayerSkin);
        Profile.GetItems()[skin.Id] = 1;
        // The single cell holds the owned skin, so the draw has no other cell to fall back on.
        SendOffer(OFFER, $$"""{"type": "gold_rush", "lottery": {"cells": [{"rwrd": {{Of(skin, 1)}}, "w": 1}]} }""");

        Assert.NotNull(Perform(new GoldRushLotteryOperation(OFFER)).MainCellIndex);
    }

    /// <summary>
    /// The payout is held between 1000 and 3000: 3500 is cut to 3000 and 500 is raised to 1000.
    /// </summary>
    [Theory]
    [InlineData(3500, 3000)]
    [InlineData(500, 1000)]
    public void Piggy_bank_pays_within_its_bounds(int held, int paid)
    {
        SendOffer(OFFER, $$"""{"type": "pb", "item": {{Gems.Id}}, "min": 1000, "max": 3000, "c": {{held}} }""");
        var gems = Count(Gems);

        Perform(new PiggyBankBuyOperation(OFFER));

        Assert.Equal(gems + paid, Count(Gems));
    }

    [Fact]
    public void Marathon_rewards_are_paid_once_and_stay_taken_through_a_merge()
    {
        var task = $$"""{"id": 16, "cnt": 1, "stars": 3, "rwrd": [{{Of(Gold, 9)}}]}""";
        var marathon = $$"""{"type": "task_marathon", "day": {"1": {"task": {"5": {{task}} } } } }""";
        var logins = $$"""{"type": "login_marathon", "items": [[{{Of(Gold, 90)}}]]}""";
        SendOffer(1, marathon);
        SendOffer(2, logins);
        var gold = Count(Gold);
        Perform(new TaskMarathonCompleteTaskOperation(1, 1, 5));
        Perform(new LoginMarathonGetRewardOperation(2, 0));

        // The same JSON comes again without any mark of what was taken, so the refusals below rest
        // on what the merge kept.
        SendOffer(1, marathon);
        SendOffer(2, logins);

        Assert.Equal("Task 1/5 already completed", Refusal(new TaskMarathonCompleteTaskOperation(1, 1, 5)));
        Assert.Equal("Reward has already claimed", Refusal(new LoginMarathonGetRewardOperation(2, 0)));
        // The list has a single day, so index 1 lies past its end.
        Assert.Equal("Wrong day", Refusal(new LoginMarathonGetRewardOperation(2, 1)));
        // 9 from the task and 90 from the login, each paid once.
        Assert.Equal(gold + 99, Count(Gold));
    }

    private static string Of(Item item, int count) => JsonConvert.SerializeObject(new ItemCount(item, count));

    /// <summary>
    /// The space before some closing braces keeps a JSON brace apart from the two that end an
    /// interpolation. At 10 points a cell, the bar's 100 points need 10 plays.
    /// </summary>
    private static string GoldRush() => $$"""
        {
          "type": "gold_rush", "key": "test",
          "items": [{"item": {{Gems.Id}}, "exc": {{Of(Gold, 10)}} }],
          "tasks": [{"type": {{(int)AchievementType.OBTAIN_GOLD}}, "value": 1000000, "rwrd": [{{Of(Gold, 1)}}]}],
          "exc": [{"price": [{{Of(Gems, 1)}}], "rwrd": [{{Of(Gold, 500)}}], "cnt": 1}],
          "lottery": {
            "cnt": 25, "refr_t": 3600, "play_price": [{{Of(Gems, 1)}}],
            "cells": [{{Enumerable.Range(1, 25).Join(",", count => $$"""{"rwrd": {{Of(Gold, count)}}, "p": 10, "w": 1}""")}}],
            "bord": [{{Enumerable.Range(1, 12).Join(",", _ => $$"""{"rwrd": {{Of(Gold, 1000)}} }""")}}],
            "bar": {"rwrd": {{Of(Gold, 50_000)}}, "p_need": 100}
          }
        }
        """;
}
