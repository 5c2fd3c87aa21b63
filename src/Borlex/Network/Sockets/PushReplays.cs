namespace Borlex.Network;

/// <summary>
/// Finds the messages that the push server hands a new socket of several channels a second time. Right behind the socket's first
/// message it sends what its other channels kept from that same second of the server's clock, from before the socket subscribed,
/// which the pool has had through the socket before it. Messages carry no id, so such a message is known by its text: one that
/// the pool took from another socket shortly before, coming right behind the first message of a socket that has just opened.
/// </summary>
internal sealed class PushReplays
{
    /// <summary>The server's second, with room for the way to the server and back.</summary>
    private const float WINDOW_SECONDS = 2f;

    /// <summary>The server writes the repeats together with the first message.</summary>
    private const float BURST_SECONDS = 0.25f;

    /// <summary>What the pool has taken from its sockets lately, oldest first.</summary>
    private readonly List<(float Time, IWebSocket Source, string Message)> _taken = [];

    /// <summary>The socket whose first messages may be repeats, while they may.</summary>
    private IWebSocket? _watched;
    private float _openedAt;
    private (float Time, string Message)? _first;

    /// <summary>A socket of one channel has nothing to repeat.</summary>
    public void OnOpened(IWebSocket socket, int channelCount)
    {
        _watched = channelCount > 1 ? socket : null;
        _openedAt = Time.RealNow;
        _first = null;
    }

    /// <summary>Whether the message repeats one that the pool has taken already; otherwise it is noted as taken.</summary>
    public bool IsRepeat(IWebSocket socket, string message)
    {
        var now = Time.RealNow;

        // Oldest first, so that a burst costs only what has gone out of the window, not a look at each message for each message.
        var expired = 0;
        while (expired < _taken.Count && _taken[expired].Time < now - (2 * WINDOW_SECONDS))
            expired++;
        _taken.RemoveRange(0, expired);
        if (socket == _watched && TakeRepeated(now, message))
            return true;

        _taken.Add((now, socket, message));
        return false;
    }

    public void Clear()
    {
        _taken.Clear();
        _watched = null;
    }

    private bool TakeRepeated(float now, string message)
    {
        if (_first is not { } first)
        {
            _first = (now, message);
            if (now - _openedAt > WINDOW_SECONDS)
                _watched = null;
            return false;
        }

        if (now - first.Time > BURST_SECONDS)
        {
            _watched = null;
            return false;
        }

        // What the other channels kept; the first message's own text again is taken as that channel's next message.
        var index = message == first.Message
            ? -1
            : _taken.FindIndex(entry => entry.Source != _watched && entry.Time >= _openedAt - WINDOW_SECONDS && entry.Message == message);
        if (index < 0)
            return false;

        // Each message taken before stands for one repeat only.
        _taken.RemoveAt(index);
        return true;
    }
}
