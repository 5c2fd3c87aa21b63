using System.Globalization;

namespace Borlex.Network;

/// <summary>
/// How long a push transport waits before it tries again: twice as long after each failed attempt, up to a minute. A connection
/// that the server ends soon after it has come up is a failed attempt too, so that a server that takes each one and hangs up is
/// not asked again every few seconds for ever; only one that has lasted starts the waits again from the shortest. Each wait is
/// drawn around its step, so that the clients that one restart of the server dropped do not all come back in the same second.
/// </summary>
public sealed class PushBackOff
{
    public const int FIRST_SECONDS = 5;
    public const int MAX_SECONDS = 60;
    public const int LASTING_SECONDS = 30;

    /// <summary>The share of its step by which a wait may be shorter or longer; on average the waits are the steps.</summary>
    public const float SPREAD = 0.2f;

    private int _nextSeconds = FIRST_SECONDS;

    /// <summary>
    /// By the engine's scaled clock, which the waits count too, while a connection is up; the game clock would move with the
    /// server's stamp in the answers that come meanwhile.
    /// </summary>
    private float? _upSince;

    /// <summary>A wait as the log gives it, in seconds.</summary>
    public static string Describe(float seconds) => seconds.ToString("0.#", CultureInfo.InvariantCulture);

    public void OnUp() => _upSince = Time.Now;

    /// <summary>The wait after a failed attempt or a lost connection, in seconds.</summary>
    /// <param name="afterLasting">The wait after a connection that has lasted, when it may be shorter than the first of the back-off.</param>
    public float Next(int afterLasting = FIRST_SECONDS)
    {
        var hasLasted = _upSince is { } since && Time.Now - since >= LASTING_SECONDS;
        _upSince = null;
        if (hasLasted)
        {
            _nextSeconds = FIRST_SECONDS;
            if (afterLasting < FIRST_SECONDS)
                return Math.Max(0, afterLasting);
        }

        var step = _nextSeconds;
        _nextSeconds = Math.Min(2 * step, MAX_SECONDS);

        // From the game's source, so that a run replays from its seed.
        return step * Rng.Range(1f - SPREAD, 1f + SPREAD);
    }
}
