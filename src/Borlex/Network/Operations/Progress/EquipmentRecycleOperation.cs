namespace Borlex.Network;

/// <summary>Takes a piece back to level 1 for a refund.</summary>
public sealed class EquipmentRecycleOperation(int equipmentId, IEnumerable<ItemCount> recycleItems)
    : BaseApiOperation<EquipmentRecycleOperation.Request, EquipmentRecycleOperation.Response>(
        new() { Id = equipmentId, RecycleItems = [.. recycleItems] })
{
    public sealed class Request() : BaseApiRequest("eq_recycle")
    {
        [JsonProperty("id")]
        public int Id { get; init; }

        [JsonProperty("ri")]
        public required List<ItemCount> RecycleItems { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("items")]
        public List<ItemCount>? ResultItems { get; set; }
    }
}
