/*
 * Sends an item id with a count, both copied out of the ItemCount on construction, so a later
 * change to that object does not reach the request.
 */
namespace Borlex.Network;

/// <summary>Uses up items.</summary>
public sealed class ItemUseOperation(ItemCount itemCount)
    : BaseApiOperation<ItemUseOperation.Request, BaseApiResponse>(new() { ItemId = itemCount.ItemId, Count = itemCount.Count })
{
    public sealed class Request() : BaseApiRequest("itemuse")
    {
        [JsonProperty("id")]
        public int ItemId { get; init; }

        [JsonProperty("count")]
        public int Count { get; init; }
    }
}
