/*
 * Holds one task's type, count and reward as read from JSON; its list position marks it as
 * completed.
 */
namespace Borlex.Offers;

/// <summary>A task of a gold rush.</summary>
public sealed class ServerGoldRushTask : ServerRecord
{
    [JsonProperty("type")]
    public AchievementType Type { get; set; }

    [JsonProperty("value")]
    public int Count { get; set; }

    [JsonProperty("rwrd")]
    public List<ItemCount> Reward { get; set; } = [];
}
