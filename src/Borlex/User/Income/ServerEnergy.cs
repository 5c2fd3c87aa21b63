namespace Borlex.User;

/// <summary>The player's energy. A new record reads as full.</summary>
public sealed class ServerEnergy : ServerRecord
{
    // The cap and the interval of the last change are kept for the game server only.
    [JsonProperty("max", DefaultValueHandling = DefaultValueHandling.Ignore)]
    private int _max;

    [JsonProperty("tm", DefaultValueHandling = DefaultValueHandling.Ignore)]
    private long _time;

    [JsonProperty("tmempty", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long TimeWhenEmpty { get; set; }

    [JsonProperty("add", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Bonus { get; set; }

    /// <summary>Seconds per regenerated point.</summary>
    public long Time => EnergyState.Interval;

    /// <summary>The cap, raised by any energy upgrade that is running in the local profile.</summary>
    public int Max => Game.Static.Items.GetAllByType(ItemType.ENERGY_UPGRADE)
        .Where(upgrade => LocalProfile.Data.GetItems().GetCount(upgrade) >= GameTime.Now)
        .Aggregate(Game.Settings.MaxEnergy, (max, upgrade) => Math.Max(max, upgrade.Value));

    /// <summary>The regenerated energy, without the bonus.</summary>
    public int Count => State.Regenerated(Max);

    public bool IsFull => Count >= Max;

    private EnergyState State => new(TimeWhenEmpty, Bonus);

    /// <summary>With <paramref name="overAdd"/> the part above the cap becomes bonus; otherwise it is dropped.</summary>
    public void Add(int count, bool overAdd) => Store(State.Add(count, Max, overAdd));

    public void AddFull()
    {
        if (!IsFull)
            Add(Max, overAdd: false);
    }

    public void Remove(int count, long? byTime = null) => Store(State.Remove(count, Max, byTime ?? GameTime.Now));

    private void Store(EnergyState state)
    {
        (TimeWhenEmpty, Bonus) = state;
        _max = Max;
        _time = Time;
    }
}
