using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>
/// Moves the profile's timers back with a clock that was set back, so that each keeps what it had earned and waits what it had
/// left to wait, and forward again with a clock that returns to time that they have already seen. Day boundaries are left alone:
/// they follow the calendar, and the day change judges them.
/// </summary>
/// <remarks>
/// The ends of the offers are the server's, which sends them afresh at every start: they are moved only while the game runs, and
/// forward again only as far as they stand back, which they do from their telling by as much as the clock then did. The ad
/// points are the server's alone: the player model keeps a point used until the server tells it again, which a copy from the
/// profile would undo.
/// </remarks>
internal static class ClockRewind
{
    private const string LAST_LOGIN_KEY = "day_login";
    private const string BONUS_CHEST_TIME_KEY = "b_chest_time";

    /// <summary>Stamps that the offer records keep under these names, where they are numbers: the device's, then the server's.</summary>
    /// <remarks>Not the cycle's mark "stm", which tells a new cycle from the old one.</remarks>
    private static readonly string[] OfferStamps = ["crm", "t", "ct"];

    private static readonly string[] ServerOfferStamps = ["tm", "task_tm"];

    /// <summary>
    /// Moves the timers of the profile <paramref name="seconds"/> back, or forward when below zero, and puts the parts it moved into
    /// the answer.
    /// </summary>
    /// <param name="serverStampsBack">
    /// Per offer, the seconds by which the server's stamps of its record stand moved back; kept up to date here. Null leaves those
    /// stamps alone.
    /// </param>
    public static void Apply(BaseApiResponse profile, BaseApiResponse answer, long seconds, Dictionary<int, long>? serverStampsBack)
    {
        var user = profile.GetUser();
        var moved = answer.GetUser();
        if (user.Energy is { TimeWhenEmpty: not 0 } energy)
            (energy.TimeWhenEmpty, moved.Energy) = (Moved(energy.TimeWhenEmpty, seconds), energy);
        if (user.Patrol is { LastClaimTime: { } claimed } patrol)
            (patrol.LastClaimTime, moved.Patrol) = (Moved(claimed, seconds), patrol);
        if (user.Bank is { } bank)
        {
            MoveAll(bank.FreeTakeInfo, seconds);
            MoveAll(bank.AdCooldownTime, seconds);
            moved.Bank = bank;
        }

        if (user.Settings is { } settings)
        {
            var notified = settings.Keys.Where(key => key.StartsWith(UserSettings.NOTIF_TIME_PREFIX, StringComparison.Ordinal));
            foreach (var key in (string[])[LAST_LOGIN_KEY, BONUS_CHEST_TIME_KEY, .. notified])
            {
                if (long.TryParse(settings.GetValueOrDefault(key)?.ToString(), out var stamp) && stamp > 0)
                    settings[key] = Moved(stamp, seconds);
            }

            moved.Settings = settings;
        }

        MoveTimeItems(user.Items, moved, seconds);
        if (user.Challenge is { TimeEnd: { } end } challenge)
            (challenge.TimeEnd, moved.Challenge) = (Moved(end, seconds), challenge);
        if (user.Server?.Offers is { } offers)
        {
            foreach (var (id, record) in offers)
            {
                if (record is not JObject stamps)
                    continue;

                MoveStamps(stamps, OfferStamps, seconds);
                if (serverStampsBack != null)
                    MoveStamps(stamps, ServerOfferStamps, ServerShare(serverStampsBack, id, seconds));
            }

            answer.GetRemote().Offers = offers;
        }
    }

    /// <summary>What the server's stamps of a record take of a move: all of a move back, and of a move forward what they stand back.</summary>
    private static long ServerShare(Dictionary<int, long> stampsBack, int id, long seconds)
    {
        var back = stampsBack.GetValueOrDefault(id);
        var share = Math.Max(seconds, -back);
        stampsBack[id] = back + share;
        return share;
    }

    private static void MoveAll(Dictionary<int, long>? stamps, long seconds)
    {
        foreach (var key in stamps?.Keys.ToList() ?? [])
            stamps![key] = Moved(stamps[key], seconds);
    }

    /// <summary>The count of a running time item is the moment its effect ends.</summary>
    private static void MoveTimeItems(ServerItems? items, ServerUser moved, long seconds)
    {
        var running = items?.Where(item => item.Value > 0 && Game.Static.Items.Get(item.Key) is { IsTimeItem: true }).ToList() ?? [];
        if (running.Count == 0)
            return;

        var changed = moved.Items ??= [];
        foreach (var (id, end) in running)
            changed[id] = items![id] = int.CreateSaturating(end - seconds);
    }

    /// <summary>A stamp at the limit of its type, which a server may tell for "never", stays there rather than wrap round.</summary>
    private static long Moved(long stamp, long seconds) => long.CreateSaturating((Int128)stamp - seconds);

    private static void MoveStamps(JObject record, string[] keys, long seconds)
    {
        foreach (var key in keys)
        {
            // A number beyond 64 bits is no stamp that this clock can move.
            if (record[key] is JValue { Type: JTokenType.Integer, Value: not BigInteger } stamp && (long)stamp > 0)
                record[key] = Moved((long)stamp, seconds);
        }
    }
}
