/*
 * Swaps one container for one piece of equipment that the player picked from it. Execute checks
 * the container, the choice and the price before it changes anything, then pays, adds the piece
 * and commits.
 */
namespace Borlex.Network;

/// <summary>Trades a container for the chosen piece, which counts towards no achievement.</summary>
public sealed class UseChooseContainerOperationHandler(LocalServiceProvider provider)
    : OperationHandler<UseChooseContainerOperation.Request, UseChooseContainerOperation.Response>(provider)
{
    protected override Promise<UseChooseContainerOperation.Response> Execute(
        UseChooseContainerOperation.Request request, UseChooseContainerOperation.Response response)
    {
        if (Game.Static.Items.Get(request.ItemId) is not { IsChooseContainer: true } container)
            return Error(response, "Choose container: item is not container");
        // The choice comes from the request, so it must match an id in the list for the rank held
        // in the container's Value.
        if (!UserEquipment.GetEquipmentListByRank(container.Value).Any(candidate => candidate.Item.Id == request.EquipmentId))
            return Error(response, "Choose container: selection not found in container");

        ItemCount[] price = [new(container, 1)];
        if (!CanPay(price))
            return Error(response, ErrorCodes.NO_ITEM(container));

        Pay(price, response);
        // The piece joins the equipment first, so that the response below carries a collection
        // that already includes it.
        LocalData.GetEquipment().Add(request.EquipmentId, ServerEquipmentItem.FIRST_LEVEL, ItemType.UNDEFINED);
        response.GetUser().Equipment = LocalData.GetEquipment();
        response.Reward = [new ItemCount(request.EquipmentId, 1)];
        return Commit(response);
    }
}
