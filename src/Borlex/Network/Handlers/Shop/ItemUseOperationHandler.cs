namespace Borlex.Network;

/// <summary>Consumes items; energy items turn into energy.</summary>
public sealed class ItemUseOperationHandler(LocalServiceProvider provider)
    : OperationHandler<ItemUseOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(ItemUseOperation.Request request, BaseApiResponse response)
    {
        ItemCount[] used = [new(request.ItemId, request.Count)];
        if (!CanPay(used))
            return Error(response, ErrorCodes.NO_ITEM(request.ItemId));

        Pay(used, response);
        if (used[0].Item is { IsEnergy: true })
        {
            LocalData.GetEnergy().Add(request.Count, overAdd: true);
            response.GetUser().Energy = LocalData.GetEnergy();
        }

        return Commit(response);
    }
}
