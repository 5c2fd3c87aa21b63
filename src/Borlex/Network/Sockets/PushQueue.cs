namespace Borlex.Network;

/// <summary>
/// The pushes that wait to be applied. A frame applies them in the order in which they came, but no more than its share of time
/// allows and never more than <see cref="MAX_PER_FRAME"/>, so that a burst is spread over the frames that follow it. They wait while
/// the game loads, a reload of the same player included, and a push for a player whom the game has left is dropped unread, at no
/// cost to the frame's share.
/// </summary>
public sealed class PushQueue
{
    public const int MAX_PER_FRAME = 32;

    /// <summary>What one frame may spend on pushes, by the wall clock, which a host that replays a run holds still within a frame.</summary>
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(4);

    /// <summary>In the order of their marks.</summary>
    private readonly LinkedList<Entry> _waiting = new();
    private IDisposable? _draining;

    public int Count => _waiting.Count;

    /// <summary>The mark of the latest push to come; each later one has a greater mark.</summary>
    public long Latest { get; private set; }

    public void Add(string player, Action apply)
    {
        _waiting.AddLast(new Entry(++Latest, player, apply));
        _draining ??= Utils.ForEachFrame(Drain);
    }

    /// <summary>
    /// The mark of the latest push when the request last went out, which its answer supersedes if it tells the player as the server
    /// had them then.
    /// </summary>
    public Func<long> MarkWhenSent<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        var mark = Latest;
        operation.Sending += () => mark = Latest;
        return () => mark;
    }

    /// <summary>
    /// For what supersedes every push up to the mark, such as a fresh copy of the player fetched from the server: it comes after
    /// those of them that still wait and before every later one, and at once when none of them waits.
    /// </summary>
    public void AddAfter(long mark, string player, Action apply)
    {
        if (_waiting.First is not { } older || older.Value.Mark > mark)
        {
            apply();
            return;
        }

        while (older.Next is { } next && next.Value.Mark <= mark)
            older = next;
        _waiting.AddAfter(older, new Entry(mark, player, apply));
    }

    public void Clear()
    {
        _waiting.Clear();
        _draining?.Dispose();
        _draining = null;
    }

    private void Drain()
    {
        var clock = WallClock.Provider;
        var spent = TimeSpan.Zero;
        for (var applied = 0; IsReady && _waiting.First is { } head;)
        {
            if (head.Value.Player != Game.User.Uid)
            {
                _waiting.RemoveFirst();
                continue;
            }

            if (applied == MAX_PER_FRAME || spent >= FrameShare)
                break;

            _waiting.RemoveFirst();
            var start = clock.GetTimestamp();
            head.Value.Apply();
            spent += clock.GetElapsedTime(start);
            applied++;
        }

        if (_waiting.Count == 0)
            Clear();
    }

    /// <summary>A push reaches only a player model that a load has completed, which one of them can end by reloading it.</summary>
    private static bool IsReady => Game.Instance is { IsLoaded: true } && Game.User != null;

    private sealed record Entry(long Mark, string Player, Action Apply);
}
