namespace Borlex.Network;

/// <summary>Marks a rank of a pass as bought.</summary>
public sealed class PassBuyRankOperation(int passId, int rank)
    : BaseApiOperation<PassBuyRankOperation.Request, BaseApiResponse>(new() { PassId = passId, Rank = rank })
{
    public sealed class Request() : BaseApiRequest("pass_buy")
    {
        [JsonProperty("pid")]
        public int PassId { get; init; }

        [JsonProperty("rid")]
        public int Rank { get; init; }
    }
}
