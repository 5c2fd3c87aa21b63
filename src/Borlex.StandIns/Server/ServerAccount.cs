using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Borlex.StandIns;

/// <summary>A game account on the pretend server.</summary>
public sealed class ServerAccount(string uid, string key, long registerTime)
{
    public string Uid { get; } = uid;

    public string Key { get; } = key;

    /// <summary>Unix seconds.</summary>
    public long RegisterTime { get; } = registerTime;

    /// <summary>The user block of the last upload; none before the first.</summary>
    public JObject? Profile { get; set; }

    /// <summary>The number of the last action taken from the action log.</summary>
    public long LastSequence { get; set; }

    public JObject FeatureState { get; init; } = [];

    /// <summary>The server's time at the account's latest request, in Unix seconds.</summary>
    public long LastSeen { get; set; }

    /// <summary>The host's uptime at the account's latest request, which tells time that passes from a setting of the clock.</summary>
    public Uptime? LastUptime { get; set; }

    /// <summary>Seconds by which the server's clock stands behind the latest time that the account's timers have seen.</summary>
    public long ClockDebt { get; set; }

    [JsonIgnore]
    public int Level => (int?)Profile?.SelectToken("player_data.level") ?? 1;

    [JsonIgnore]
    public int Chapter => (int?)Profile?.SelectToken("player_data.chapter") ?? 1;
}
