namespace Borlex.Network;

/// <summary>Answers with the stored purpose, if there is one.</summary>
public sealed class GetMetaPaymentOperationHandler(LocalServiceProvider provider)
    : OperationHandler<GetMetaPaymentOperation.Request, GetMetaPaymentOperation.Response>(provider)
{
    protected override Promise<GetMetaPaymentOperation.Response> Execute(
        GetMetaPaymentOperation.Request request, GetMetaPaymentOperation.Response response)
    {
        response.MetaPayment = LocalData.MetaPayments?.GetValueOrDefault(request.ProductId)?.MetaPayment;
        return Promise.Resolved(response);
    }
}
