namespace Borlex.Network;

/// <summary>An answer that carries only what the action granted.</summary>
public abstract class RewardResponse : BaseApiResponse
{
    [JsonProperty("rwrd")]
    public List<ItemCount>? Reward { get; set; }
}
