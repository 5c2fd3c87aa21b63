namespace Borlex.Network;

/// <summary>Opens one cell of the lottery.</summary>
public sealed class GoldRushLotteryOperation(int offerId)
    : BaseApiOperation<GoldRushLotteryOperation.Request, GoldRushLotteryOperation.Response>(new() { OfferId = offerId })
{
    public sealed class Request() : OfferRequest("gr_lottery");

    public sealed class Response : BaseApiResponse
    {
        /// <summary>None when no cell could be opened.</summary>
        [JsonProperty("m_i")]
        public int? MainCellIndex { get; set; }

        [JsonProperty("m_rwrd")]
        public List<ItemCount>? MainReward { get; set; }

        /// <summary>The rewards of the lines that this cell completed, by line index.</summary>
        [JsonProperty("b_rwrd")]
        public Dictionary<int, List<ItemCount>>? BorderRewards { get; set; }
    }
}
