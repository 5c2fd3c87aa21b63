/*
 * Resets one piece to its first level and credits the items that the request lists, returning what
 * was added. The piece stays in its slot.
 */
namespace Borlex.Network;

/// <summary>Takes a piece back to level 1 for the request's refund.</summary>
public sealed class EquipmentRecycleOperationHandler(LocalServiceProvider provider)
    : OperationHandler<EquipmentRecycleOperation.Request, EquipmentRecycleOperation.Response>(provider)
{
    protected override Promise<EquipmentRecycleOperation.Response> Execute(
        EquipmentRecycleOperation.Request request, EquipmentRecycleOperation.Response response)
    {
        // One pattern refuses both an unknown piece and one already at the first level. Since the
        // reset below brings the piece to that level, repeating the request is refused and pays no
        // second refund.
        if (LocalData.GetEquipment().GetItem(request.Id) is not { Level: > ServerEquipmentItem.FIRST_LEVEL } piece)
            return Error(response, "no level");

        piece.Level = ServerEquipmentItem.FIRST_LEVEL;
        response.ResultItems = LocalData.AddItems(request.RecycleItems, response);
        response.GetUser().Equipment = LocalData.GetEquipment();
        return Commit(response);
    }
}
