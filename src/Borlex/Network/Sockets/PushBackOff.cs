namespace Borlex.Network;

/// <summary>
/// How long a push transport waits before it tries again: twice as long after each failed attempt, up to a minute. A connection
/// that the server ends soon after it has come up is a failed attempt too, so that a server that takes each one and hangs up is
/// not asked again every few seconds for ever; only one that has lasted starts the waits again from the shortest.
/// </summary>
public sealed class PushBackOff
{
    public const int FIRST_SECONDS = 5;
    public const int MAX_SECONDS = 60;
    public const int LASTING_SECONDS = 30;

    private int _nextSeconds = FIRST_SECONDS;

    /// <summary>
    /// By the engine's scaled clock, which the waits count too, while a connection is up; the game clock would move with the
    /// server's stamp in the answers that come meanwhile.
    /// </summary>
    private float? _upSince;

    public void OnUp() => _upSince = Time.Now;

    /// <summary>The wait after a failed attempt or a lost connection.</summary>
    /// <param name="afterLasting">The wait after a connection that has lasted, when it may be shorter than the first of the back-off.</param>
    public int Next(int afterLasting = FIRST_SECONDS)
    {
        var hasLasted = _upSince is { } since && Time.Now - since >= LASTING_SECONDS;
        _upSince = null;
        if (hasLasted)
        {
            _nextSeconds = FIRST_SECONDS;
            if (afterLasting < FIRST_SECONDS)
                return Math.Max(0, afterLasting);
        }

        var wait = _nextSeconds;
        _nextSeconds = Math.Min(2 * wait, MAX_SECONDS);
        return wait;
    }
}
