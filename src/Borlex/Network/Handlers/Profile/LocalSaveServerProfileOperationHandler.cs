namespace Borlex.Network;

/// <summary>Takes the server's copy of the player as the local one.</summary>
public sealed class LocalSaveServerProfileOperationHandler(LocalServiceProvider provider)
    : OperationHandler<LocalSaveServerProfileOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(LocalSaveServerProfileOperation.Request request, BaseApiResponse response)
    {
        if (!request.Sync)
            LocalData.Global = request.ServerGlobal;

        // An answer without a profile must not wipe the one on the device.
        LocalData.User = request.ServerUser ?? LocalData.User;
        response.IsSync = request.Sync;
        response.User = LocalData.User;
        return Commit(response);
    }
}
