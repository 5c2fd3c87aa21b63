/*
 * Sends the container's item id and the chosen equipment id under the short keys "it" and "eq".
 * The answer adds nothing to RewardResponse, so what was granted is read through that base type.
 */
namespace Borlex.Network;

/// <summary>Opens a container into the piece that the player chose.</summary>
public sealed class UseChooseContainerOperation(int itemId, int equipmentId)
    : BaseApiOperation<UseChooseContainerOperation.Request, UseChooseContainerOperation.Response>(
        new() { ItemId = itemId, EquipmentId = equipmentId })
{
    public sealed class Request() : BaseApiRequest("choose_container_use")
    {
        [JsonProperty("it")]
        public int ItemId { get; init; }

        [JsonProperty("eq")]
        public int EquipmentId { get; init; }
    }

    public sealed class Response : RewardResponse;
}
