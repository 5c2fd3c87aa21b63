namespace Borlex.Network;

/// <summary>Stores the ad points, so that a start without a network has them.</summary>
public sealed class LocalSaveServerAdOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LocalSaveServerAdOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(LocalSaveServerAdOperation.Request request, BaseApiResponse response)
    {
        LocalData.GetUser().Ads = request.Data;
        return Commit(response);
    }
}
