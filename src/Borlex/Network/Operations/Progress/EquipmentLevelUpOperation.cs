namespace Borlex.Network;

/// <summary>Raises a piece by one level, or by as many as the player can pay for.</summary>
public sealed class EquipmentLevelUpOperation(int equipmentId, bool toMax)
    : BaseApiOperation<EquipmentLevelUpOperation.Request, EquipmentLevelUpOperation.Response>(new() { Id = equipmentId, ToMax = toMax })
{
    public sealed class Request() : BaseApiRequest("eq_lvl")
    {
        [JsonProperty("id")]
        public int Id { get; init; }

        [JsonProperty("max")]
        public bool ToMax { get; init; }
    }

    public sealed class Response : BaseApiResponse;
}
