using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>Runs the timed offers of a schedule for each account, by the server's clock and the chapter of the uploaded profile.</summary>
public sealed class OffersFeature(OfferSchedule schedule) : IServerFeature
{
    private const string STATE = "offers";

    // Every cycle has an id of its own: the client pays out what is left of an offer only when that id ends.
    private const int IDS_PER_CYCLE = 100;

    public OfferSchedule Schedule { get; set; } = schedule;

    public void OnInfo(ServerCall call) => Advance(call, null, sendAll: true);

    public void OnAction(ServerCall call, JObject request) => Advance(call, request, sendAll: false);

    private static long Seconds(double days) => (long)TimeSpan.FromDays(days).TotalSeconds;

    private static int IdOf(ScheduledOffer offer, int number) => offer.Id + number * IDS_PER_CYCLE;

    private static void Send(ServerCall call, ScheduledOffer offer, Cycle cycle)
    {
        // An answer can be lost, so the end of the cycle before is told again.
        for (var number = Math.Max(cycle.Number - 1, 0); number <= cycle.Number; number++)
        {
            var runs = number == cycle.Number && !cycle.IsOver;
            call.Offers[$"{IdOf(offer, number)}"] = runs ? RecordOf(offer, cycle) : new JObject { ["type"] = offer.Type, ["tm"] = 0 };
        }
    }

    private static JObject RecordOf(ScheduledOffer offer, Cycle cycle)
    {
        var record = new JObject(offer.Record) { ["stm"] = cycle.Mark, ["tm"] = cycle.End };
        record.Merge(offer.Variants.ElementAtOrDefault(Math.Min(cycle.Number, offer.Variants.Count - 1)));
        if (offer.TaskDays is { } days)
            record["task_tm"] = cycle.Start + Seconds(days);

        return record;
    }

    private static JObject PreviewOf(ServerCall call, ScheduledOffer offer, Cycle? last)
    {
        var preview = new JObject { ["type"] = offer.Type, ["key"] = offer.Record["key"] };
        if (call.Account.Chapter < offer.FromChapter)
            preview["schapter"] = offer.FromChapter;
        else if (last?.End + Seconds(offer.PauseDays) is { } next && next > call.Now)
            preview["tm"] = next;

        return preview;
    }

    private void Advance(ServerCall call, JObject? request, bool sendAll)
    {
        var state = call.StateOf(STATE);
        var cycles = Schedule.Offers.Select(offer => state[$"{offer.Id}"]?.ToObject<Cycle>()?.MovedBack(call.RanBack)).ToList();
        var previews = new JObject();
        foreach (var (index, offer) in Schedule.Offers.Index())
        {
            var lastStart = cycles.Max(other => other?.Start) ?? Math.Min(call.Account.RegisterTime, call.Now);
            var before = cycles[index];
            var cycle = cycles[index] = Next(call, offer, before, request, mayStart: call.Now >= lastStart + Schedule.GapMinutes * 60);
            if (cycle != null && (sendAll || call.RanBack != 0 || cycle != before))
            {
                state[$"{offer.Id}"] = JObject.FromObject(cycle);
                Send(call, offer, cycle);
            }

            if (cycle is not { IsOver: false } && call.Account.Chapter >= offer.PreviewFromChapter)
                previews[$"{offer.Id}"] = PreviewOf(call, offer, cycle);
        }

        if (sendAll || !JToken.DeepEquals(state["previews"] ?? new JObject(), previews))
            (call.User["available_actions"], state["previews"]) = (previews, previews.DeepClone());
    }

    private static Cycle? Next(ServerCall call, ScheduledOffer offer, Cycle? cycle, JObject? request, bool mayStart)
    {
        if (cycle is { IsOver: false })
        {
            var isEndedEarly = offer.EndsOn != null && (string?)request?["action"] == offer.EndsOn;
            if (call.Now < cycle.End && !isEndedEarly)
                return cycle;

            cycle = cycle with { End = Math.Min(cycle.End, call.Now), IsOver = true };
        }

        var isDue = mayStart && call.Account.Chapter >= offer.FromChapter && !(call.Now < cycle?.End + Seconds(offer.PauseDays));
        return isDue ? new Cycle(cycle?.Number + 1 ?? 0, call.Now, call.Now + Seconds(offer.Days), IsOver: false) : cycle;
    }

    /// <summary>One run of an offer, counted from 0. Times are Unix seconds.</summary>
    /// <param name="Moved">How far a clock that was set back has moved its times, which the client must not take for a new run.</param>
    private sealed record Cycle(int Number, long Start, long End, bool IsOver, long Moved = 0)
    {
        /// <summary>What tells the client one run from another.</summary>
        public long Mark => Start + Moved;

        public Cycle MovedBack(long seconds) =>
            seconds == 0 ? this : this with { Start = Start - seconds, End = End - seconds, Moved = Moved + seconds };
    }
}
