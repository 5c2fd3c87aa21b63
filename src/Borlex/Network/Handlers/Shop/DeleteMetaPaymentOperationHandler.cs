namespace Borlex.Network;

/// <summary>Removes the stored purpose, if there is one.</summary>
public sealed class DeleteMetaPaymentOperationHandler(LocalServiceProvider provider)
    : OperationHandler<DeleteMetaPaymentOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(DeleteMetaPaymentOperation.Request request, BaseApiResponse response)
    {
        LocalData.MetaPayments?.Remove(request.ProductId);
        return Commit(response);
    }
}
