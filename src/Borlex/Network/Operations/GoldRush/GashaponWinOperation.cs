/*
 * Copies the won items into a list when the operation is created, so later changes to the caller's
 * collection do not alter the request. A false jackpot flag is left out of the body, and Result
 * stays 0 without "rs".
 */
namespace Borlex.Network;

/// <summary>Reports what a capsule machine gave.</summary>
public sealed class GashaponWinOperation(IEnumerable<ItemCount> wonItems, bool isJackpot)
    : BaseApiOperation<GashaponWinOperation.Request, GashaponWinOperation.Response>(
        new() { ItemsWon = [.. wonItems], IsJackpot = isJackpot })
{
    public sealed class Request() : BaseApiRequest("gashapon_end")
    {
        [JsonProperty("itemsWon")]
        public required List<ItemCount> ItemsWon { get; init; }

        [JsonProperty("isJackpot", DefaultValueHandling = DefaultValueHandling.Ignore)]
        public bool IsJackpot { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("rs")]
        public int Result { get; set; }
    }
}
