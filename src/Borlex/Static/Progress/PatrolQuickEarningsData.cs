namespace Borlex.Static;

/// <summary>The shortcut that pays hours of patrol income at once.</summary>
public sealed class PatrolQuickEarningsData
{
    /// <summary>Seconds of income that one quick earning gives.</summary>
    [JsonProperty("time")] public int TimeCount { get; init; }

    [JsonProperty("energy_price")] public int EnergyPrice { get; init; }
    [JsonProperty("ad_point")] public UserAdType AdPoint { get; init; }

    /// <summary>Quick earnings given back each day.</summary>
    [JsonProperty("remainings")] public int Remaining { get; init; }
}
