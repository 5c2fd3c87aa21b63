namespace Borlex.User;

/// <summary>The player's place in the cycle of daily rewards.</summary>
public sealed class ServerDailyRewards : ServerRecord
{
    /// <summary>1 on the first day, and one more for each later day on which the cycle advanced.</summary>
    [JsonProperty("d")]
    public int? TotalDays { get; set; }

    /// <summary>The local-day stamp of the day on which the counter last advanced.</summary>
    [JsonProperty("t")]
    public long? DayStartTime { get; set; }

    [JsonProperty("td")]
    public List<int>? TakedDays { get; set; }

    [JsonProperty("tc")]
    public List<int>? TakedChests { get; set; }
}
