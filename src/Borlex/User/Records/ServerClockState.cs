namespace Borlex.User;

/// <summary>What the profile knows of the clock that its timers follow, as of its last save.</summary>
public sealed class ServerClockState : ServerRecord
{
    /// <summary>
    /// Seconds by which the clock stands behind the latest time that the timers have seen: what setting it back has taken, and
    /// setting it ahead again has not yet given back.
    /// </summary>
    [JsonProperty("debt", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long Debt { get; set; }

    [JsonProperty("boot")]
    public string? Boot { get; set; }

    /// <summary>Seconds since <see cref="Boot"/>.</summary>
    [JsonProperty("up")]
    public double? Up { get; set; }

    /// <summary>The host's uptime at the last save, which tells the time that passes while the game is closed.</summary>
    public Uptime? SavedAt
    {
        get => Boot != null && Up is { } up ? new Uptime(Boot, up) : null;
        set => (Boot, Up) = (value?.Boot, value?.Seconds);
    }
}
