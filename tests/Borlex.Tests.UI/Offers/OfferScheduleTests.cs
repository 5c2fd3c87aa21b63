/*
 * Checks the offer schedule in two ways: that its entries start one at a time, a gap apart and
 * held back by chapter, and that the numbers in its records point at things the game has. The
 * first test drives OffersFeature directly with a made-up account, while the second needs a
 * started game for its lookups.
 */
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.UI;

public sealed class OfferScheduleTests
{
    [Fact]
    public void Offers_come_one_at_a_time_and_only_as_the_chapters_are_reached()
    {
        using var engine = new HeadlessHost();
        var schedule = OfferSchedule.Load();
        var feature = new OffersFeature(schedule);
        var account = new ServerAccount("1", "key", registerTime: 0);
        // Below the lowest FromChapter nothing is due; at the highest, every entry is, so only the
        // gap holds them back.
        var (first, all) = (schedule.Offers.Min(offer => offer.FromChapter), schedule.Offers.Max(offer => offer.FromChapter));
        var gap = (int)schedule.GapMinutes;

        // Of those that are due, the one first in the schedule starts first, and the next only a gap later.
        Assert.Empty(Running(chapter: first - 1, minute: 600));
        Assert.Equal(Types().Take(1), Running(chapter: all, minute: 601));
        Assert.Single(Running(chapter: all, minute: 601 + gap / 2));
        foreach (var step in Enumerable.Range(1, schedule.Offers.Count))
            Assert.Equal(Types().Take(step + 1), Running(chapter: all, minute: 601 + gap * step));

        IEnumerable<string?> Types() => schedule.Offers.Select(offer => offer.Type);

        // Calls share one account and feature and build on each other, so the minutes must not go
        // backwards. The profile is replaced each time and carries just the chapter.
        List<string?> Running(int chapter, int minute)
        {
            account.Profile = new JObject { ["player_data"] = new JObject { ["chapter"] = chapter } };
            var call = new ServerCall(account, [], minute * 60);
            feature.OnInfo(call);
            return [.. call.Offers.PropertyValues().Select(record => (string?)record["type"])];
        }
    }

    [Fact]
    public void Schedule_names_only_items_products_and_tasks_that_exist()
    {
        using var host = new GameHost().AwaitStart();
        var members = OfferSchedule.Load().Offers.SelectMany(offer => offer.Variants.Append(offer.Record))
            .Descendants().OfType<JProperty>().ToList();

        Assert.All(Numbers("id").Concat(Numbers("item")), id => Assert.NotNull(Game.Static.Items.Get(id)));
        Assert.All(Numbers("pos"), id => Assert.NotNull(Game.User.Bank.GetById(id)));
        Assert.All(Numbers("ad"), point => Assert.NotNull(Game.User.Ads.GetUserAdPoint(point)));

        // A task is found by where it stands, under "task" or "tasks": other records have a "type" and a reward too.
        Assert.All(
            members.Where(member => member.Name is "id" or "type" && member.Value.Type == JTokenType.String
                && member.Ancestors().OfType<JProperty>().Take(2).Any(owner => owner.Name is "task" or "tasks")),
            task => Assert.True(Game.Localization.ContainsKey($"ach_{task.Value.ToObject<AchievementType>()}".ToLowerInvariant())));

        // Integer values alone are taken, because an "id" can also be a string that names a task,
        // which is checked above.
        IEnumerable<int> Numbers(string name) =>
            members.Where(member => member.Name == name && member.Value.Type == JTokenType.Integer).Select(member => (int)member.Value);
    }
}
