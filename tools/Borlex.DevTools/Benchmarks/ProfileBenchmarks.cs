/*
 * Measures how long one small grant takes on a profile filled to late-game size. Commit boots the
 * game to its menu, has AdvanceToLateGame fill the local provider's data in place, turns on
 * flushing and then times the same operation again and again. The profile must be filled before
 * the timing, since its size is part of what is measured and is reported beside the time.
 */
using Borlex.Harness;
using Newtonsoft.Json.Linq;

namespace Borlex.DevTools;

/// <summary>What an action on the device costs.</summary>
internal static class ProfileBenchmarks
{
    private const int PIECES = 500;
    private const int PLAYER_LEVEL = 80;
    private const int CHAPTERS = 50;
    private const int RUNS = 100;

    /// <summary>One grant on a late-game profile, from the request to the player model, with every write flushed to disk.</summary>
    [Benchmark]
    private static IEnumerable<(string, double)> Commit()
    {
        using var host = GameHost.InMenu();
        var profile = Game.MobileServiceProvider.Local.Data;
        AdvanceToLateGame(profile);
        SafeFile.FlushToDisk = true;
        // Each run adds one Money1, so the profile differs every time. After 100 warm-up runs, the
        // median of 100 more counts.
        var times = Bench.MedianMs(RUNS, RUNS, () => Game.ServiceProvider.Perform(new AddItemsTestOperation(Game.Static.Items.Money1, 1)));
        // Length counts the characters of the JSON, taken after the runs.
        return [("commit_ms", times[0]), ("commit_profile_kb", JsonConvert.SerializeObject(profile).Length / 1024.0)];
    }

    private static void AdvanceToLateGame(BaseApiResponse profile)
    {
        var player = profile.GetPlayerData();
        (player.LevelId, player.ChapterId, player.AllTrys) = (PLAYER_LEVEL, CHAPTERS, CHAPTERS * 10);
        foreach (var item in Game.Static.Items.All.Values.Where(item => !item.IsEquipment))
            profile.GetItems()[item.Id] = 1000;
        // Pieces are drawn at random, so the same id can come up more than once.
        for (var i = 0; i < PIECES; i++)
            profile.GetEquipment().Add(Game.Static.Items.Equipment.RandomElement()!.Id, level: 10, ItemType.UNDEFINED);
        foreach (var type in Enum.GetValues<AchievementType>())
            profile.IncreaseAchievement(null, type, 1);
        // The keys are copied first, so GenerateTasks may change the dictionary without breaking
        // the loop.
        foreach (var duration in profile.GetGameTasks().Data.Keys.ToList())
            profile.GetGameTasks().GenerateTasks(duration, PLAYER_LEVEL, CHAPTERS);
        for (var map = 1; map <= CHAPTERS; map++)
        {
            profile.GetLevelData().AddBestTry(map, 600);
            profile.GetLevelData().AddBestBossDefeated(map, 3);
        }

        profile.GetOffers()[1] = TaskMarathon();
    }

    // The largest kind of offer, and one that every grant of gold reads and writes back.
    private static JObject TaskMarathon()
    {
        // The goal of 1,000,000 is far above the 200 that the benchmark grants, so its grants
        // alone cannot finish a task. Ten tasks on seven days make 70; the objects are shared
        // here, but FromObject writes each out separately.
        var task = new { id = AchievementType.OBTAIN_GOLD, cnt = 1_000_000, stars = 10, rwrd = new[] { new ItemCount(1, 100) } };
        var day = new { task = Enumerable.Range(1, 10).ToDictionary(id => id, _ => task) };
        return JObject.FromObject(new
        {
            type = ServerOfferTaskMarathon.TYPE,
            tm = GameTime.Now + GameTime.ONE_DAY_SECONDS,
            day = Enumerable.Range(1, 7).ToDictionary(id => id, _ => day),
        });
    }
}
