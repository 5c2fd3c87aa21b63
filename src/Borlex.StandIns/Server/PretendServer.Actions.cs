using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

public sealed partial class PretendServer
{
    private const string GET_RAW_FILES = "getrawfiles";
    private const int MAX_CRASH_REPORTS = 3;

    private JObject Perform(ServerAccount account, JObject request, Uri address) => (string?)request["action"] switch
    {
        "server" => OpenSession(account, request, address),
        "info_server" => GetServerInfo(account),
        "fllogs2" => TakeActionLog(account, request),
        "requests" =>
            new JObject { ["responses"] = new JArray(Objects(request["requests"]).Select(inner => Perform(account, inner, address))) },
        "load_profile" => new JObject { ["user"] = account.Profile },
        "unlink" => Unlink(account),
        GET_RAW_FILES or "online" or "fb_delete" or "save_user_profile" or "showbankpos" or "gashapon_end" => [],
        var action => throw new RequestRefusedException($"Unknown action {action}"),
    };

    /// <summary>
    /// The server's clock can be set back too; the features then hear by how much, once. Set ahead again over time that the account
    /// has already seen, it brings their timers on by as much, so that a swing of the clock gives no time twice.
    /// </summary>
    private ServerCall CallOf(ServerAccount account, JObject answer)
    {
        var uptime = Uptime.Of(clock);
        var jump = account.LastSeen == 0 ? 0 : uptime.ClockSet(Now - account.LastSeen, account.LastUptime, account.ClockDebt);
        var ranBack = jump < 0 ? -jump : -Math.Min(jump, account.ClockDebt);
        (account.LastSeen, account.LastUptime, account.ClockDebt) = (Now, uptime, account.ClockDebt + ranBack);
        return new ServerCall(account, answer, Now, ranBack);
    }

    private static IEnumerable<JObject> Objects(JToken? list) => (list as JArray)?.OfType<JObject>() ?? [];

    private static JObject OpenSession(ServerAccount account, JObject request, Uri address)
    {
        // Nothing is waiting on the device, which may be another one with a count of its own.
        if ((bool?)request["clean_seq"] == true)
            account.LastSequence = 0;
        return new JObject { ["max_crash_for_session"] = MAX_CRASH_REPORTS, ["crash_url"] = new Uri(address, ".").AbsoluteUri };
    }

    private JObject GetServerInfo(ServerAccount account)
    {
        var answer = new JObject { ["debug_console"] = DebugConsole ? 1 : 0 };
        var call = CallOf(account, answer);
        foreach (var feature in Features)
            feature.OnInfo(call);
        return answer;
    }

    /// <summary>
    /// The device's profile is believed as it comes. An action that arrives twice, after a lost answer, counts once. The features
    /// hear a setting of the clock with the first action only, as it moved once; a log without a new action leaves it for the next
    /// request to tell.
    /// </summary>
    private JObject TakeActionLog(ServerAccount account, JObject request)
    {
        account.Profile = request["serv_user"] as JObject ?? account.Profile;
        var actions = new List<JObject>();
        foreach (var action in Objects(request["logs"]).Select(entry => entry["req"]).OfType<JObject>())
        {
            var sequence = (long?)action["seq"] ?? 0;
            if (sequence <= account.LastSequence)
                continue;

            account.LastSequence = sequence;
            actions.Add(action);
        }

        if (actions.Count == 0)
            return [];

        var call = CallOf(account, []);
        foreach (var action in actions)
        {
            foreach (var feature in Features)
                feature.OnAction(call, action);
            call = call with { RanBack = 0 };
        }

        return call.Answer;
    }
}
