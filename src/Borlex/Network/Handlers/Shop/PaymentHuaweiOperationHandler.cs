namespace Borlex.Network;

/// <summary>Adds the goods of a product from the second store as they are, without the grant rules.</summary>
public sealed class PaymentHuaweiOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PaymentHuaweiOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(PaymentHuaweiOperation.Request request, BaseApiResponse response)
    {
        if (Game.Static.Bank.Get(request.Position) is not { } product)
            return Error(response, $"No bankItem id = {request.Position}");
        if (!LocalData.TryMarkCredited(request.Position, request.OrderId))
            return Promise.Resolved(response);

        if (product.Items is { Count: > 0 } goods)
        {
            LocalData.GetItems().AddItems(goods);
            response.Payment = [.. goods];
        }

        return Commit(response);
    }
}
