/*
 * Checks what level runs do to chapters, ability quality, offers and rewards. The constructor
 * starts the game, and a test then prepares the local profile or an offer, runs a start and an
 * end, and compares the answer with the profile. Play does such a run on map 1, with a free start
 * so that no price gets in the way.
 */
namespace Borlex.Tests.Network;

public sealed class LevelHandlerTests : NetworkTest
{
    public LevelHandlerTests() => Start();

    private static Map FirstMap => Game.Static.Maps.Require(1);

    [Fact]
    public void Only_a_win_on_the_current_chapter_opens_the_next()
    {
        Assert.Equal("has chapter: 1, need: 2", Refusal(new LevelStartOperation(2, isFree: false)));
        Assert.False(Play(GameResult.LOSE).ChapterWasIncreased);
        Assert.True(Play(GameResult.WIN).ChapterWasIncreased);
        // By now the current chapter is 2, so a repeated win on map 1 opens nothing.
        Assert.False(Play(GameResult.WIN).ChapterWasIncreased);

        var player = Profile.GetPlayerData();
        Assert.Equal((2, 2), (player.ChapterId, player.SelectedChapterId));
        Assert.Equal("forbidden chapter select: need lvl 3/2", Refusal(new LocationSelectOperation(3)));
    }

    [Fact]
    public void Ability_quality_rises_with_the_time_since_a_loss_not_since_a_win()
    {
        // Map 2 can be started only after a win on map 1.
        Play(GameResult.WIN);
        var start = Quality(new LevelStartOperation(2, isFree: true));

        // The first try never ended, as when it is resumed from its save.
        Assert.Equal(start, Quality(new LevelStartOperation(2, isFree: true)));

        // Ends the second try as a loss, from which the time counts. Skipping exactly one
        // IncreaseAbilityQualityTime must then raise the quality by 2.
        Perform(new LevelEndOperation(new LevelEndOperation.Request { Map = 2, Result = GameResult.LOSE, RunTime = 60 }));
        Host.Skip(TimeSpan.FromSeconds(Game.Settings.IncreaseAbilityQualityTime));
        Assert.Equal(start + 2, Quality(new LevelStartOperation(2, isFree: true)));

        static int? Quality(LevelStartOperation start) => Perform(start).User?.LevelData?.AbilityQuality;
    }

    [Fact]
    public void Challenge_try_is_sold_only_for_what_the_local_profile_holds()
    {
        var price = Game.Settings.ChallengePriceForOneTry![0];
        var challenge = Profile.GetChallenge();
        challenge.BuyTrysLeft = 1;
        // Paid in through an operation so that the player model sees the full price too. Lowering
        // the profile alone then makes the two disagree, and the profile must win.
        Perform(new AddItemsTestOperation(price));
        var tries = challenge.TrysLeft ?? 0;

        // The player model still shows the full price.
        Profile.GetItems()[price.ItemId] = price.Count - 1;
        Assert.Equal("not enough item count for buy challenge trys", Refusal(new ChallengeBuyTryOperation()));

        Profile.GetItems()[price.ItemId] = price.Count;
        Perform(new ChallengeBuyTryOperation());
        // One try more, no purchase left, and the exact price used up.
        Assert.Equal((tries + 1, 0, 0), (challenge.TrysLeft, challenge.BuyTrysLeft, Profile.GetItems().GetCount(price.ItemId)));
    }

    /// <summary>
    /// Both runs pick up 50 gold. EXIT credits nothing, while LOSE keeps the 50 and puts 14 coins
    /// into the piggy bank.
    /// </summary>
    [Theory]
    [InlineData(GameResult.EXIT, 0, 0)]
    [InlineData(GameResult.LOSE, 50, 14)]
    public void Leaving_a_level_credits_neither_pickups_nor_the_piggy_bank(GameResult result, int gold, int coins)
    {
        SendOffer(4, """{"type": "pb", "item": 2, "pace": 7, "min": 0, "max": 100}""");
        var before = Count(Gold);

        var answer = Play(result, new ItemCount(Gold, 50));

        Assert.Equal((gold, coins), (Count(Gold) - before, answer.PBCounts?[4] ?? 0));
    }

    [Fact]
    public void Piggy_bank_near_its_top_answers_only_the_coins_it_took()
    {
        // With 90 of at most 100 coins stored, 10 fit: the offer must end at 100 and the answer
        // must say 10, not the full earnings.
        SendOffer(4, """{"type": "pb", "item": 2, "pace": 7, "min": 0, "max": 100, "c": 90}""");

        var answer = Play(GameResult.WIN);

        var stored = Profile.GetOffers()[4]!.ToObject<ServerOfferPiggyBank>()!;
        Assert.Equal((100, 10), (stored.Count, answer.PBCounts?[4]));
    }

    [Fact]
    public void One_time_wave_rewards_are_paid_in_the_first_run_only()
    {
        var patterns = FirstMap.GetWavePatterns().ToList();
        var forWin = patterns.SelectMany(pattern => pattern.RewardForWin).Sum(GoldAndGems);
        var once = patterns.SelectMany(pattern => pattern.OneTimeRewards).Sum(GoldAndGems);
        // With no one-time rewards in the design both runs would pay the same and the test would
        // prove nothing.
        Assert.True(once > 0);

        // Collection elements are evaluated from left to right, so the first call is the first
        // run.
        Assert.Equal([forWin + once, forWin], [FinishAllWaves(), FinishAllWaves()]);

        int FinishAllWaves()
        {
            Perform(new LevelStartOperation(1, isFree: true));
            return Perform(new LevelWaveFinishOperation(1, 0, patterns.Count - 1)).Reward.Sum(GoldAndGems);
        }

        // Adds gold and gems into one sum and counts other items as 0, on both sides of the
        // comparison.
        static int GoldAndGems(ItemCount part) => part.Item is { IsMoney1: true } or { IsMoney2: true } ? part.Count : 0;
    }

    [Fact]
    public void Challenge_chests_are_paid_once_up_to_the_bosses_defeated()
    {
        // Amounts of 1, 20 and 300 make the sum tell which chests were paid: 21 means the first
        // two. Two defeated bosses keep the third one shut.
        Profile.GetChallenge().Rewards = [[new(Gold, 1)], [new(Gold, 20)], [new(Gold, 300)]];
        Profile.GetChallenge().BossDefeatedCount = 2;
        var before = Count(Gold);

        Assert.Equal([0, 1], Perform(new LevelGetChestForChallengeOperation()).Reward.Keys);
        Assert.Empty(Perform(new LevelGetChestForChallengeOperation()).Reward);
        Assert.Equal(before + 21, Count(Gold));
    }

    /// <summary>
    /// The start comes first because the end closes the run it opened. Leaving out collect passes
    /// an empty list.
    /// </summary>
    private static LevelEndOperation.Response Play(GameResult result, params List<ItemCount> collect)
    {
        Perform(new LevelStartOperation(1, isFree: true));
        return Perform(new LevelEndOperation(new LevelEndOperation.Request { Map = 1, Result = result, Collect = collect, RunTime = 179 }));
    }
}
