using System.Globalization;

namespace Borlex.Tests.Network;

/// <summary>
/// When the game sent a request for the player's info, and when each answer came, by the engine's scaled clock, on which the game
/// spaces the fetches after outages. The server's clock would add the time in the request queue and on the way, which depend on
/// how busy the machine is.
/// </summary>
internal sealed class FetchTimes : IDisposable
{
    private const string OPERATION = "[ServerUserInfoOperation]";

    private readonly List<(float Time, bool IsAnswer)> _events = [];

    public FetchTimes() => Log.Written += OnWritten;

    public void Dispose() => Log.Written -= OnWritten;

    /// <summary>No request went out sooner than that many seconds after the answer to the one before it.</summary>
    public void AssertApart(int seconds)
    {
        var events = _events.ToList();
        Assert.All(events.Zip(events.Skip(1)).Where(pair => pair.First.IsAnswer && !pair.Second.IsAnswer), pair => Assert.True(
            pair.Second.Time - pair.First.Time >= seconds - Time.FRAME_DURATION,
            string.Join(' ', events.Select(entry => (entry.IsAnswer ? "<" : ">") + entry.Time.ToString("F1", CultureInfo.InvariantCulture)))));
    }

    private void OnWritten(LogEntry entry)
    {
        if (!entry.Message.Contains(OPERATION, StringComparison.Ordinal))
            return;

        if (entry.Message.StartsWith("[QueryManager] --> Request ", StringComparison.Ordinal))
            _events.Add((Time.Now, false));
        else if (entry.Message.StartsWith("[QueryManager] <-- Response ", StringComparison.Ordinal))
            _events.Add((Time.Now, true));
    }
}
