namespace Borlex.Network;

/// <summary>Wears a piece in a slot, or takes it off when the slot is undefined.</summary>
public sealed class EquipmentEquipOperation(int equipmentId, ItemType slot, IEnumerable<ItemCount>? recycleItems)
    : BaseApiOperation<EquipmentEquipOperation.Request, EquipmentEquipOperation.Response>(
        new() { Id = equipmentId, Slot = (int)slot, RecycleItems = recycleItems?.ToList() })
{
    public sealed class Request() : BaseApiRequest("equip")
    {
        [JsonProperty("id")]
        public int Id { get; init; }

        [JsonProperty("t")]
        public int Slot { get; init; }

        /// <summary>The refund for the levels that the pieces lose.</summary>
        [JsonProperty("rit")]
        public List<ItemCount>? RecycleItems { get; init; }
    }

    public sealed class Response : BaseApiResponse;
}
