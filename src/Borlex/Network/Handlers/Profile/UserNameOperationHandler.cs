namespace Borlex.Network;

/// <summary>Keeps the player's names; the rest of the request reaches the server through the action log.</summary>
public sealed class UserNameOperationHandler(LocalServiceProvider provider)
    : OperationHandler<UserNameOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(UserNameOperation.Request request, BaseApiResponse response)
    {
        if (!string.IsNullOrEmpty(request.FirstName))
            LocalData.GetInfo().FirstName = request.FirstName;
        if (!string.IsNullOrEmpty(request.LastName))
            LocalData.GetInfo().LastName = request.LastName;
        return Commit(response);
    }
}
