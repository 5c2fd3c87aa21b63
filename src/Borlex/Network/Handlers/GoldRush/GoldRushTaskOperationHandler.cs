/*
 * Finds the task by its index in the offer, refuses it if that index is already recorded, then
 * records it and grants the reward. The record lives in the offer itself, so the commit has to
 * follow both steps.
 */
namespace Borlex.Network;

/// <summary>Pays a gold-rush task once. That it is finished is for the client to check.</summary>
public sealed class GoldRushTaskOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushTaskOperation.Request, GoldRushTaskOperation.Response, ServerOfferGoldRush>(provider)
{
    protected override Promise<GoldRushTaskOperation.Response> Execute(
        GoldRushTaskOperation.Request request, GoldRushTaskOperation.Response response, ServerOfferGoldRush offer)
    {
        var index = request.TaskIndex;
        if (offer.ServerTasks?.ElementAtOrDefault(index) is not { } task)
            return Error(response, $"GR task {index} not found");
        if (offer.CompletedTasks?.Contains(index) == true)
            return Error(response, $"GR task {index} already taken");
        // Checked before the index is recorded, so a task without a reward is not used up.
        if (task.Reward is not { Count: > 0 } reward)
            return Error(response, $"GR task {index} reward is empty");

        (offer.CompletedTasks ??= []).Add(index);
        response.Reward = Grant(reward, request, response, offer);
        return Commit(request, response, offer);
    }
}
