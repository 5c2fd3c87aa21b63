namespace Borlex.Engine;

/// <summary>
/// When something that happens once a calendar day happens again, on a clock that may be set back. A day is any number that names
/// a calendar day and grows with it, such as the stamp of its midnight or a count of days.
/// </summary>
/// <param name="Turned">The last day on which it happened.</param>
/// <param name="Seen">The day that the clock showed at the last look; never after <paramref name="Turned"/>.</param>
/// <remarks>
/// A day that the clock has gone back to is not a new day, and the day that already turned does not turn again when the clock
/// comes forward to it once more. Any other day after the last look is new, so a clock that was set far ahead and then put right
/// waits one day at most.
/// </remarks>
public readonly record struct DayTurn(long Turned, long Seen)
{
    /// <summary>The state of a record that has only ever kept the last day on which it turned.</summary>
    public static DayTurn Of(long turned, long? seen) => new(turned, Math.Min(seen ?? turned, turned));

    /// <summary>Whether <paramref name="today"/> is a new day, and the state to keep after this look.</summary>
    public (bool IsNew, DayTurn Next) Look(long today) => today > Seen && today != Turned
        ? (true, new DayTurn(today, today))
        : (false, this with { Seen = today });

    /// <summary>The first day after <paramref name="today"/> that would turn.</summary>
    public long NextAfter(long today, long dayLength = 1) => today + dayLength == Turned ? Turned + dayLength : today + dayLength;
}
