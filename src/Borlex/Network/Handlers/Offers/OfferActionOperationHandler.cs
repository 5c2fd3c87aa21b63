/*
 * Consumes one entry of the profile's offer actions per request and answers with its type and key,
 * so a client drains the list by asking until the error comes.
 */
namespace Borlex.Network;

/// <summary>Hands out the oldest pending offer action.</summary>
public sealed class OfferActionOperationHandler(LocalServiceProvider provider)
    : OperationHandler<OfferActionOperation.Request, OfferActionOperation.Response>(provider)
{
    protected override Promise<OfferActionOperation.Response> Execute(
        OfferActionOperation.Request request, OfferActionOperation.Response response)
    {
        var actions = LocalData.GetOfferActions();
        if (actions is not [var action, ..])
            return Error(response, "Offer Actions empty");

        // Removal and grant reach the disk through the one Commit below.
        actions.Remove(action, response);
        if (action.Type == ActionType.Reward)
            response.Reward = LocalData.AddItems(action.Reward ?? [], response);
        // Set for every type, while Reward is filled for reward actions alone.
        response.Type = action.Type;
        response.Key = action.Key;
        return Commit(response);
    }
}
