/*
 * Holds one prize with its level range and chance. SetReward changes the section in place and
 * returns it, so that calls can be chained.
 */
namespace Borlex.Static;

/// <summary>A section of the wheel of fortune.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WheelSection
{
    public const string JACKPOT_ICON = "jackpot";

    [JsonProperty("slevel")] public int StartLevel { get; init; }

    /// <summary>0 or less is no upper bound.</summary>
    [JsonProperty("elevel")] public int EndLevel { get; init; }

    [JsonProperty("icon")] public string? Icon { get; init; }
    [JsonProperty("item")] public ItemCount Reward { get; set; } = new();
    [JsonProperty("p")] public int Chance { get; init; }

    public bool IsJackpot => Icon == JACKPOT_ICON;

    /// <summary>
    /// MemberwiseClone copies only the reference to the reward, so the reward is cloned too;
    /// otherwise both sections would share one ItemCount.
    /// </summary>
    public WheelSection Clone() => ((WheelSection)MemberwiseClone()).SetReward(Reward.Clone());

    public WheelSection SetReward(ItemCount reward)
    {
        Reward = reward;
        return this;
    }
}
