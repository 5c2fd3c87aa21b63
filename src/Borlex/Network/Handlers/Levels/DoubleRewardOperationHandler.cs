/*
 * Adds the request's items to the profile, shares progress and commits. Nothing is multiplied
 * here, so the request has to carry the exact amount to add.
 */
namespace Borlex.Network;

/// <summary>Grants the reward that the client names.</summary>
public sealed class DoubleRewardOperationHandler(LocalServiceProvider provider)
    : OperationHandler<DoubleRewardOperation.Request, DoubleRewardOperation.Response>(provider)
{
    protected override Promise<DoubleRewardOperation.Response> Execute(
        DoubleRewardOperation.Request request, DoubleRewardOperation.Response response)
    {
        LocalData.AddItems(request.Reward, response);
        ShareProgress(response);
        return Commit(response);
    }
}
