using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>Answers each request for the player's info with this much gold, as a server whose count has moved on meanwhile.</summary>
internal sealed class FreshGold(Item gold, int count) : IServerFeature
{
    public void OnInfo(ServerCall call) => ((JObject)(call.User["items"] ??= new JObject()))[$"{gold.Id}"] = count;

    public void OnAction(ServerCall call, JObject request)
    {
    }
}
