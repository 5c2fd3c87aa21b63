namespace Borlex.User;

/// <summary>The client's view of energy. It is computed from the clock on every read, so nothing has to tick.</summary>
public sealed class UserEnergy
{
    private EnergyState _state;

    public event Action? Updated;

    /// <summary>The cap as of the last update.</summary>
    public int Max { get; private set; }

    public int Bonus => _state.Bonus;

    public long TimeWhenEmpty => _state.TimeWhenEmpty;

    /// <summary>Seconds per regenerated point.</summary>
    public long Time => EnergyState.Interval;

    /// <summary>The regenerated energy, without the bonus.</summary>
    public int Count => _state.Regenerated(Max);

    public int TotalCount => Count + Bonus;

    public int CountWithBonus => TotalCount;

    public bool IsMax => TotalCount >= Max;

    public bool IsEmpty => TotalCount <= 0;

    /// <summary>Seconds until the next point; after the clock was set back, none comes until it passes the empty moment.</summary>
    public long TimeLeftForEnergy => IsMax || Time <= 0 ? 0 : Time - (SinceEmpty < 0 ? SinceEmpty : SinceEmpty % Time);

    public long TimeWhenFullEnergy => IsMax ? 0 : TimeWhenEmpty + Max * Time;

    /// <summary>When endless energy ends.</summary>
    public long EndlessTimer => Game.User.Items[Game.Static.Items.EternalEnergy];

    public bool IsEndless => EndlessTimer >= GameTime.Now;

    public long EndlessTimeLeft => Math.Max(0, EndlessTimer - GameTime.Now);

    public int EnergyBoughtToday => Math.Max(0, Game.Settings.EnergyBuyMaxCount - Game.User.Settings.EnergyBuyRemainings);

    private long SinceEmpty => GameTime.Now - TimeWhenEmpty;

    public void Update(ServerEnergy? data)
    {
        if (data == null)
            return;

        _state = new EnergyState(data.TimeWhenEmpty, data.Bonus);
        Max = data.Max;
        Updated?.Invoke();
    }

    /// <summary>Changes this view only; the profile is not told.</summary>
    public void Add(int count) => _state = _state.Add(count, Max, overAdd: true);

    public void Remove(int count) => _state = _state.Remove(count, Max, GameTime.Now);
}
