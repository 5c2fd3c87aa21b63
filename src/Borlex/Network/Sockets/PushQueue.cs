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

    /// <summary>The requests on their way, each of which keeps what the pushes applied since it went out told of the player.</summary>
    private readonly List<SentMark> _sent = [];

    private IDisposable? _draining;

    /// <summary>The push that is being applied, while it is.</summary>
    private Entry? _applying;

    public int Count => _waiting.Count;

    /// <summary>The mark of the latest push to come; each later one has a greater mark.</summary>
    public long Latest { get; private set; }

    /// <summary>
    /// A push, which <paramref name="apply"/> applies; it returns what tells its part of the player again, for a copy of the player
    /// that a request fetched before the push came and that is applied after it, or null when the push told nothing of the player.
    /// </summary>
    public void Add(string player, Func<Action?> apply)
    {
        _waiting.AddLast(new Entry(++Latest, player, apply));
        _draining ??= Utils.ForEachFrame(Drain);
    }

    /// <summary>
    /// Where the request stands among the pushes when it last goes out, for an answer that tells the player as the server had them
    /// then. Dispose of it once the request has ended; <see cref="AddAfter"/> does so too.
    /// </summary>
    public SentMark MarkWhenSent<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        var mark = new SentMark(this, Latest);
        operation.Sending += () => mark.Send(Latest);
        return mark;
    }

    /// <summary>
    /// For what supersedes every push up to the mark, such as a fresh copy of the player fetched from the server: it comes after
    /// those of them that still wait and before every later one, and at once when none of them waits. What the later pushes that
    /// have already been applied told of the player is told again right behind it, ahead of every push still waiting and within
    /// the frames' share as pushes are, so that it undoes none of them. The promise resolves with the last of those.
    /// </summary>
    public Promise AddAfter(SentMark mark, string player, Action apply)
    {
        mark.Dispose();
        var applied = new Promise();
        if (_waiting.First is not { } older || older.Value.Mark > mark.Value)
        {
            ApplyOver(mark, apply, applied);
            return applied;
        }

        while (older.Next is { } next && next.Value.Mark <= mark.Value)
            older = next;
        _waiting.AddAfter(older, new Entry(mark.Value, player, () =>
        {
            ApplyOver(mark, apply, applied);
            return null;
        }));
        return applied;
    }

    /// <summary>
    /// Called by the push being applied when it changes the player by an amount, as a drop does, rather than telling them as they
    /// are: an answer to a request that went out before it may count it or not, and cannot be mended by it. The request's mark keeps
    /// that it came.
    /// </summary>
    public void OnChangeByAmount()
    {
        if (_applying is not { } push)
            return;

        foreach (var mark in _sent.Where(mark => mark.Value < push.Mark))
            mark.IsPassedByAmount = true;
    }

    public void Clear()
    {
        _waiting.Clear();
        _sent.Clear();
        StopDraining();
    }

    /// <summary>
    /// The answer, and then at the head of the queue what the pushes applied after its request told of its player, in the order in
    /// which they were applied. They stand at the answer's mark, which is below that of every push still waiting.
    /// </summary>
    private void ApplyOver(SentMark mark, Action apply, Promise applied)
    {
        apply();
        var again = mark.Later.Where(push => push.Player == Game.User?.Uid).ToList();
        if (again.Count == 0)
        {
            applied.Resolve();
            return;
        }

        for (var index = again.Count - 1; index >= 0; index--)
        {
            var (player, tell) = again[index];
            var isLast = index == again.Count - 1;
            _waiting.AddFirst(new Entry(mark.Value, player, () =>
            {
                tell();
                if (isLast)
                    applied.Resolve();
                return null;
            }));
        }

        _draining ??= Utils.ForEachFrame(Drain);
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
            _applying = head.Value;
            try
            {
                if (head.Value.Apply() is { } again)
                    Keep(head.Value, again);
            }
            finally
            {
                _applying = null;
            }

            spent += clock.GetElapsedTime(start);
            applied++;
        }

        if (_waiting.Count == 0)
            StopDraining();
    }

    private void StopDraining()
    {
        _draining?.Dispose();
        _draining = null;
    }

    /// <summary>For each request that went out before the push came.</summary>
    private void Keep(Entry push, Action again)
    {
        foreach (var mark in _sent)
        {
            if (mark.Value < push.Mark)
                mark.Later.Add((push.Player, again));
        }
    }

    /// <summary>A push reaches only a player model that a load has completed, which one of them can end by reloading it.</summary>
    private static bool IsReady => Game.Instance is { IsLoaded: true } && Game.User != null;

    private sealed record Entry(long Mark, string Player, Func<Action?> Apply);

    /// <summary>The latest push when a request last went out, and what the pushes applied since told of the player.</summary>
    public sealed class SentMark : IDisposable
    {
        private readonly PushQueue _queue;

        internal SentMark(PushQueue queue, long value)
        {
            _queue = queue;
            Value = value;
        }

        public long Value { get; private set; }

        /// <summary>In the order in which they were applied; kept only while the request is on its way.</summary>
        internal List<(string Player, Action Again)> Later { get; } = [];

        /// <summary>
        /// A push applied while the request was on its way changed the player by an amount, which its answer may or may not count:
        /// only an answer to a request sent after it tells the player as they are.
        /// </summary>
        public bool IsPassedByAmount { get; internal set; }

        public void Dispose() => _queue._sent.Remove(this);

        /// <summary>A resend asks afresh, and its answer holds what came before it.</summary>
        internal void Send(long latest)
        {
            Value = latest;
            Later.Clear();
            IsPassedByAmount = false;
            if (!_queue._sent.Contains(this))
                _queue._sent.Add(this);
        }
    }
}
