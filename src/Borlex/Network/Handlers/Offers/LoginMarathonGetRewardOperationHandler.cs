namespace Borlex.Network;

/// <summary>Pays a day once; the last unclaimed one ends the marathon. That the day is open is for the client to check.</summary>
public sealed class LoginMarathonGetRewardOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<
        LoginMarathonGetRewardOperation.Request, LoginMarathonGetRewardOperation.Response, ServerOfferLoginMarathon>(provider)
{
    protected override Promise<LoginMarathonGetRewardOperation.Response> Execute(
        LoginMarathonGetRewardOperation.Request request, LoginMarathonGetRewardOperation.Response response, ServerOfferLoginMarathon offer)
    {
        var claimed = offer.ClaimedDays ??= [];
        if (claimed.Contains(request.Day))
            return Error(response, "Reward has already claimed");
        if (offer.Rewards?.ElementAtOrDefault(request.Day) is not { } reward)
            return Error(response, "Wrong day");

        claimed.Add(request.Day);
        if (claimed.Count == offer.Rewards.Count)
            offer.IsEnded = true;
        Grant(reward, request, response, offer);
        response.Reward = reward;
        return Commit(request, response, offer);
    }
}
