namespace Borlex.Network;

/// <summary>Keeps one purpose for each store product; a later one replaces it.</summary>
public sealed class AddMetaPaymentOperationHandler(LocalServiceProvider provider)
    : OperationHandler<AddMetaPaymentOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(AddMetaPaymentOperation.Request request, BaseApiResponse response)
    {
        (LocalData.MetaPayments ??= [])[request.MetaPayment.ProductId ?? ""] = new MetaPaymentWrapper { MetaPayment = request.MetaPayment };
        return Commit(response);
    }
}
