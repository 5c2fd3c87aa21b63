using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>The pretend server's ad points and partners.</summary>
public sealed class AdPointsFeature : IServerFeature
{
    private const string MEDIATION = "mediation";
    private const string SECOND_NETWORK = "second_network";
    private const int LEVEL_END = 1;
    private const int WAVE_END = 2;
    private const int BANNER = 5;
    private const int ENERGY = 11;
    private const string STATE = "adverts";

    /// <summary>The design data limit every reward but the energy, so only its point is rationed here.</summary>
    private const int ENERGY_VIEWS_PER_DAY = 4;

    private const int UNLIMITED_VIEWS = 99;

    /// <summary>Those of the design data, the tasks, the double reward and the gold rush, and the universal one.</summary>
    /// <remarks>Not the free coin pack's point: no shop pack is sold for it, so serving it would badge the coin counter for nothing.</remarks>
    private static readonly int[] RewardPoints = [.. Enumerable.Range(10, 10), 20, 21, 22, 23, 999];

    /// <summary>Also serves the adverts that nobody asks for: interstitials and the banner. Off by default.</summary>
    public bool Interrupts { get; set; }

    public void OnInfo(ServerCall call)
    {
        call.User["adv_partners"] = new JObject
        {
            [MEDIATION] = Settings("is_rwrd", "is_int", "is_bn"),
            [SECOND_NETWORK] = Settings("ga_rwrd", "ga_int", "ga_rwrd_int"),
        };
        SendPoints(call);
    }

    // The client keeps a point used until it hears of it again.
    public void OnAction(ServerCall call, JObject request)
    {
        var isView = (string?)request["action"] == "adshow";
        if (isView && (int?)request["adPoint"] == ENERGY)
            call.StateOf(STATE)["energy_views"] = EnergyViewsToday(call).Views + 1;
        if (isView || request.ContainsKey("adp_id"))
            SendPoints(call);
    }

    /// <summary>The views of the day that counts them now; a clock set back to an earlier day does not give them anew.</summary>
    private static (int Views, DayTurn Day) EnergyViewsToday(ServerCall call)
    {
        var state = call.StateOf(STATE);
        var (isNew, day) = DayTurn.Of((long?)state["day"] ?? 0, (long?)state["seen"]).Look(call.Now / TimeSpan.SecondsPerDay);
        (state["day"], state["seen"]) = (day.Turned, day.Seen);
        if (isNew)
            state["energy_views"] = 0;
        return ((int?)state["energy_views"] ?? 0, day);
    }

    private static JProperty RewardPoint(ServerCall call, int id)
    {
        var point = Point(id, "reward", available: true, MEDIATION, SECOND_NETWORK);
        if (id == ENERGY)
        {
            var (views, day) = EnergyViewsToday(call);
            var left = Math.Max(0, ENERGY_VIEWS_PER_DAY - views);
            (point.Value["cnt"], point.Value["tm"]) = (left, left > 0 ? 0 : day.NextAfter(day.Seen) * TimeSpan.SecondsPerDay);
        }

        return point;
    }

    private static JObject Settings(params string[] unitKeys) =>
        new(unitKeys.Select(key => new JProperty(key, "pretend"))) { ["succ_timeout"] = "0", ["err_timeout"] = "30" };

    private static JProperty Point(int id, string type, bool available, params string[] partners) => new($"{id}", new JObject
    {
        ["type"] = type,
        ["tm"] = 0,
        ["cnt"] = UNLIMITED_VIEWS,
        ["partners"] = new JArray(partners.Select(name => new JObject { ["id"] = id, ["partner"] = name, ["available"] = available })),
    });

    private void SendPoints(ServerCall call) => call.User["adverts"] = new JObject(
        Point(LEVEL_END, "interstitial", Interrupts, MEDIATION, SECOND_NETWORK),
        Point(WAVE_END, "interstitial", Interrupts, SECOND_NETWORK, MEDIATION),
        Point(BANNER, "banner", Interrupts, MEDIATION),
        RewardPoints.Select(id => RewardPoint(call, id)));
}
