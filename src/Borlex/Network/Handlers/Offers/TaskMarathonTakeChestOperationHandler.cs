/*
 * Refuses a chest that is taken, absent or without a reward, and only then records its index,
 * grants the reward and commits.
 */
namespace Borlex.Network;

/// <summary>Opens a marathon chest once. That it is earned is for the client to check.</summary>
public sealed class TaskMarathonTakeChestOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<
        TaskMarathonTakeChestOperation.Request, TaskMarathonTakeChestOperation.Response, ServerOfferTaskMarathon>(provider)
{
    protected override Promise<TaskMarathonTakeChestOperation.Response> Execute(
        TaskMarathonTakeChestOperation.Request request, TaskMarathonTakeChestOperation.Response response, ServerOfferTaskMarathon offer)
    {
        var index = request.ChestIndex;
        if (offer.TakenChests?.Contains(index) == true)
            return Error(response, $"Chest {index} already taken");
        // The index comes from the request, so it may lie outside the list: with 3 chests, -1 and
        // 3 both yield the default and end in a refusal, where an indexer would throw.
        if (offer.Chests?.ElementAtOrDefault(index) is not { } chest)
            return Error(response, $"Chest {index} not found");
        if (chest.Reward is not { Count: > 0 } reward)
            return Error(response, $"Chest {index} has no reward");

        (offer.TakenChests ??= []).Add(index);
        response.Reward = Grant(reward, request, response, offer);
        return Commit(request, response, offer);
    }
}
