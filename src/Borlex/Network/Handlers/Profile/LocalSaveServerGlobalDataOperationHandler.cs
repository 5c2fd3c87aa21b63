/*
 * Replaces the stored global block and saves; a null block keeps the stored one and skips the
 * save, yet the answer still resolves.
 */
namespace Borlex.Network;

/// <summary>Stores the global block when there is one.</summary>
public sealed class LocalSaveServerGlobalDataOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LocalSaveServerGlobalDataOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(LocalSaveServerGlobalDataOperation.Request request, BaseApiResponse response)
    {
        LocalData.Global = request.ServerGlobalData ?? LocalData.Global;
        return CommitIf(request.ServerGlobalData != null, response);
    }
}
