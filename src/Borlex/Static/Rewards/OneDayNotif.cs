namespace Borlex.Static;

/// <summary>A notification of the first day that carries a gift.</summary>
public sealed class OneDayNotif : StaticCollectionItem
{
    /// <summary>Seconds from its planning; for notification 103, from the start of the day after registration.</summary>
    [JsonProperty("time")] public int Time { get; init; }

    [JsonProperty("rwrd")] public List<ItemCount> Reward { get; init; } = [];
}
