using System.Collections.Concurrent;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>When the game server has been asked for the player's info, by the game's clock.</summary>
internal sealed class InfoCounter(TimeProvider clock) : IServerFeature
{
    private readonly ConcurrentQueue<DateTimeOffset> _times = new();

    public int Count => _times.Count;

    public IReadOnlyCollection<DateTimeOffset> Times => _times;

    public void OnInfo(ServerCall call) => _times.Enqueue(clock.GetUtcNow());

    public void OnAction(ServerCall call, JObject request)
    {
    }
}
