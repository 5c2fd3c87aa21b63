/*
 * Moves a piece into or out of a slot, empties that slot first, and credits the refund listed in
 * the request. The only refusal, for an unknown piece, comes before any change. The achievement
 * checks run after the new slot is set, so they see the finished outfit.
 */
namespace Borlex.Network;

/// <summary>Wears or takes off a piece. It and the piece it displaces go back to level 1, for the request's refund.</summary>
public sealed class EquipmentEquipOperationHandler(LocalServiceProvider provider)
    : OperationHandler<EquipmentEquipOperation.Request, EquipmentEquipOperation.Response>(provider)
{
    protected override Promise<EquipmentEquipOperation.Response> Execute(
        EquipmentEquipOperation.Request request, EquipmentEquipOperation.Response response)
    {
        var equipment = LocalData.GetEquipment();
        if (equipment.GetItem(request.Id) is not { } piece)
            return Error(response, ErrorCodes.NO_ITEM(request.Id));

        var slot = (ItemType)request.Slot;
        // An undefined slot means taking the piece off, so there is nothing to displace.
        foreach (var displaced in slot > ItemType.UNDEFINED ? equipment.GetEquipped(slot) : [])
        {
            displaced.Slot = ItemType.UNDEFINED;
            displaced.Level = ServerEquipmentItem.FIRST_LEVEL;
        }

        // This must follow the loop: a piece that is already in the requested slot is cleared
        // there as displaced, and gets its slot back here.
        piece.Level = ServerEquipmentItem.FIRST_LEVEL;
        piece.Slot = slot;
        // A request without a refund adds nothing.
        LocalData.AddItems(request.RecycleItems ?? [], response);
        response.GetUser().Equipment = equipment;
        AchievementsValidator.CheckAchievementsEquipmentRare(LocalData, response);
        AchievementsValidator.CheckAchievementsFullEquipmentRare(LocalData, response);
        return Commit(response);
    }
}
