namespace Borlex.Network;

/// <summary>Merges groups of pieces, each into one piece of a better rank.</summary>
public sealed class EquipmentMergeOperation(IEnumerable<EquipmentMergeOperation.MergeData>? data)
    : BaseApiOperation<EquipmentMergeOperation.Request, EquipmentMergeOperation.Response>(new() { Data = data?.ToList() })
{
    /// <summary>One merge. The first piece decides the line; the slot is undefined when the result is not worn.</summary>
    public sealed record MergeData(
        [property: JsonProperty("ids")] IReadOnlyList<int> EquipmentIds,
        [property: JsonProperty("r")] int ResultRank,
        [property: JsonProperty("s")] ItemType Slot);

    public sealed class Request() : BaseApiRequest("eq_merge")
    {
        [JsonProperty("i")]
        public List<MergeData>? Data { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        /// <summary>The new pieces, in the order of the merges.</summary>
        [JsonProperty("result")]
        public List<int>? ResultIds { get; set; }
    }
}
