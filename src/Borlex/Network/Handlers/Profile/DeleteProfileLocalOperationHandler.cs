/*
 * Has the provider clear the user data, and resolves the answer directly instead of through
 * Commit, which would save the profile.
 */
namespace Borlex.Network;

/// <summary>Clears the device of the player.</summary>
public sealed class DeleteProfileLocalOperationHandler(LocalServiceProvider provider)
    : OperationHandler<DeleteProfileLocalOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(DeleteProfileLocalOperation.Request request, BaseApiResponse response)
    {
        Provider.ClearUserData();
        return Promise.Resolved(response);
    }
}
