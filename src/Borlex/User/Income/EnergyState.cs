namespace Borlex.User;

/// <summary>The whole state of energy: the moment at which the regenerated part was zero, and the bonus above the cap.</summary>
internal readonly record struct EnergyState(long TimeWhenEmpty, int Bonus)
{
    /// <summary>Seconds per regenerated point.</summary>
    public static long Interval => Game.Settings.EnergyTime;

    public int Regenerated(int max) => Interval > 0 ? (int)Math.Min((GameTime.Now - EmptyAt) / Interval, max) : 0;

    public EnergyState Add(int count, int max, bool overAdd)
    {
        var excess = Math.Max(0, count + Regenerated(max) - max);
        var fitting = Math.Max(0, count - excess);
        return new EnergyState(EmptyAt - Interval * fitting, overAdd ? Bonus + excess : Bonus);
    }

    /// <summary>Spends the bonus first; spending more than there is leaves nothing.</summary>
    public EnergyState Remove(int count, int max, long time)
    {
        var fromBonus = Math.Clamp(count, 0, Math.Max(0, Bonus));
        var rest = count - fromBonus;
        if (rest <= 0)
            return this with { Bonus = Bonus - fromBonus };

        var emptyAt = Math.Max(EmptyAt, time - Interval * max) + Interval * rest;
        return new EnergyState(Math.Min(emptyAt, GameTime.Now), Bonus - fromBonus);
    }

    // A clock that was set back finds the empty moment ahead of it: nothing has regenerated since, and nothing is owed.
    private long EmptyAt => Math.Min(TimeWhenEmpty, GameTime.Now);
}
