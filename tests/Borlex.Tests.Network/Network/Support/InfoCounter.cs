using System.Collections.Concurrent;
using System.Globalization;
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

/// <summary>When the game server has been asked for the player's info, by the game's clock.</summary>
internal sealed class InfoCounter(TimeProvider clock) : IServerFeature
{
    private readonly ConcurrentQueue<DateTimeOffset> _times = new();

    public int Count => _times.Count;

    public IReadOnlyCollection<DateTimeOffset> Times => _times;

    /// <summary>No two requests came closer together than that many seconds, but for the one second in which the game counts.</summary>
    public void AssertApart(int seconds)
    {
        var times = _times.ToList();
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(
            (pair.Second - pair.First).TotalSeconds > seconds - 1,
            string.Join(' ', times.Select(time => (time - times[0]).TotalSeconds.ToString("F1", CultureInfo.InvariantCulture)))));
    }

    public void OnInfo(ServerCall call) => _times.Enqueue(clock.GetUtcNow());

    public void OnAction(ServerCall call, JObject request)
    {
    }
}
