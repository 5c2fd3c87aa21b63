namespace Borlex.Network;

/// <summary>Grants any item; a development aid.</summary>
public sealed class AddItemsTestOperation(Item? item, int count)
    : BaseApiOperation<AddItemsTestOperation.Request, BaseApiResponse>(new() { ItemId = item?.Id ?? 0, Count = count })
{
    public AddItemsTestOperation(ItemCount itemCount)
        : this(itemCount.Item, itemCount.Count)
    {
    }

    public sealed class Request() : BaseApiRequest("add_items_test")
    {
        [JsonProperty("itemId")]
        public int ItemId { get; init; }

        [JsonProperty("count")]
        public int Count { get; init; }
    }
}
