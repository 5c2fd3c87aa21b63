/*
 * Keeps its entries sorted by start and turns the eased progress that Tween hands to Apply into a
 * position on the line. Comparing that with the last position gives the direction, and each entry
 * then moves Forward or Back, seeking its tween or firing its callback.
 */
namespace Borlex.Engine;

/// <summary>Tweens, pauses and calls on one time line. An ease set on it bends the whole line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _position;

    internal Sequence()
    {
    }

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts the tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // An endless tween is cut to one pass before its length is read, or the line would become
        // infinitely long.
        tween.Loops = Math.Max(tween.Loops, 1);
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return Add(new Entry(time, tween, null));
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after the pause starts with the pause, not after it.
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        Duration = MathF.Max(Duration, time);
        return Add(new Entry(time, null, callback));
    }

    private protected override void Apply(float easedProgress, bool silent)
    {
        var position = Mathf.Clamp01(easedProgress) * Duration;
        // A silent return to 0 counts as backwards even from 0, so that entries starting there are
        // marked unreached and their callbacks can fire again.
        var backwards = position < _position || (silent && position == 0f);
        _position = position;

        // Going back undoes the later entries first, so that the earliest start value is the one that stays.
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var entry = _entries[backwards ? _entries.Count - 1 - i : i];
            if (backwards)
                entry.Back(position);
            else
                entry.Forward(position, position >= Duration, silent);
        }
    }

    private protected override void OnKilled()
    {
        foreach (var entry in _entries)
            entry.Tween?.Kill();
    }

    private Sequence Add(Entry entry)
    {
        _lastStart = entry.Start;
        // Goes behind entries with the same start, so equal starts run in the order of adding: a 1
        // added to 0, 1, 2 lands at index 2.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        return this;
    }

    private sealed class Entry(float start, Tween? tween, Action? callback)
    {
        private bool _isReached;

        public float Start => start;

        public Tween? Tween => tween;

        public void Forward(float position, bool isEnd, bool silent)
        {
            if (position < start + (tween?.StartDelay ?? 0f) && !isEnd)
                return;

            // A silent pass marks the entry reached as well, so its callback is skipped, not put
            // off. A new entry seeks its tween even if that is complete.
            var isNew = !_isReached;
            _isReached = true;
            if (isNew && !silent)
                Log.Guard(callback);
            if (tween is { IsActive: true, IsOrphaned: false } && (isNew || !tween.IsComplete))
                tween.Seek(isEnd ? tween.TotalDuration : position - start, silent);
        }

        public void Back(float position)
        {
            if (!_isReached)
                return;

            // Once unreached, the tween is sought to -1, which lies before the end of even a
            // zero-length tween, so Seek clears its completion and it can play again.
            _isReached = position > start;
            if (tween is { IsActive: true, IsOrphaned: false } && (!_isReached || position - start < tween.TotalDuration))
                tween.Seek(_isReached ? position - start : -1f, silent: true);
        }
    }
}
