/*
 * Records the bought rank in the profile's passes and answers with them; items are not granted
 * here but by PassThresholdRewardOperationHandler, one threshold at a time.
 */
namespace Borlex.Network;

/// <summary>Marks the rank; the store has taken the money.</summary>
public sealed class PassBuyRankOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PassBuyRankOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(PassBuyRankOperation.Request request, BaseApiResponse response)
    {
        LocalData.GetPasses().SetRankBuyed(request.PassId, request.Rank);
        response.GetUser().Pass = LocalData.GetPasses();
        return Commit(response);
    }
}
