namespace Borlex.Network;

/// <summary>Takes a whole profile as the local one. Not registered, so its operation goes to the server.</summary>
public sealed class SaveUserInfoOperationHandler(LocalServiceProvider provider)
    : OperationHandler<SaveUserInfoOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(SaveUserInfoOperation.Request request, BaseApiResponse response)
    {
        LocalData.User = request.Data.User;
        LocalData.Global = request.Data.Global;
        return Commit(response);
    }
}
