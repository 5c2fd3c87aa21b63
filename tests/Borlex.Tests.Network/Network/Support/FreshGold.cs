using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>Answers each request for the player's info with this much gold, as a server whose count has moved on meanwhile.</summary>
internal sealed class FreshGold(Item gold, int count) : IServerFeature
{
    /// <summary>What the server counts by now, as after a drop that it has pushed.</summary>
    public int Count { get; set; } = count;

    public void OnInfo(ServerCall call) => ((JObject)(call.User["items"] ??= new JObject()))[$"{gold.Id}"] = Count;

    public void OnAction(ServerCall call, JObject request)
    {
    }
}
