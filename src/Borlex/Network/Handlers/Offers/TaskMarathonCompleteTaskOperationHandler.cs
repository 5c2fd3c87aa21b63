/*
 * Validates a task of a marathon offer, then records it under its day, adds its points, grants its
 * reward and commits. The three refusals come before the first write, so a refused request leaves
 * the offer as it was.
 */
namespace Borlex.Network;

/// <summary>Pays a marathon task once. That it is finished is for the client to check.</summary>
public sealed class TaskMarathonCompleteTaskOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<
        TaskMarathonCompleteTaskOperation.Request, TaskMarathonCompleteTaskOperation.Response, ServerOfferTaskMarathon>(provider)
{
    protected override Promise<TaskMarathonCompleteTaskOperation.Response> Execute(
        TaskMarathonCompleteTaskOperation.Request request,
        TaskMarathonCompleteTaskOperation.Response response,
        ServerOfferTaskMarathon offer)
    {
        var name = $"Task {request.Day}/{request.Task}";
        if (offer.CompletedTasks?.GetValueOrDefault(request.Day)?.Contains(request.Task) == true)
            return Error(response, $"{name} already completed");
        if (offer.Days?.GetValueOrDefault(request.Day)?.Tasks?.GetValueOrDefault(request.Task) is not { } task)
            return Error(response, $"{name} not found");
        // An empty reward list is refused like a missing one, so such a task is neither recorded
        // nor scored.
        if (task.Reward is not { Count: > 0 } reward)
            return Error(response, $"{name} has no reward");

        (offer.CompletedTasks ??= []).GetOrCreate(request.Day).Add(request.Task);
        // Null points count as 0: a task worth 5 turns null into 5, and 10 into 15.
        offer.Points = (offer.Points ?? 0) + task.RewardPoints;
        response.Reward = Grant(reward, request, response, offer);
        return Commit(request, response, offer);
    }
}
