namespace Borlex.Offers;

/// <summary>The stored state of the lottery's reward bar.</summary>
public sealed class LocalLotteryBar : ServerRecord
{
    [JsonProperty("pt")]
    public int? LotteryPoints { get; set; }

    [JsonProperty("t")]
    public bool? IsTaken { get; set; }
}
