namespace Borlex.Network;

/// <summary>Claims one day's reward of the login marathon.</summary>
public sealed class LoginMarathonGetRewardOperation(int offerId, int day)
    : BaseApiOperation<LoginMarathonGetRewardOperation.Request, LoginMarathonGetRewardOperation.Response>(
        new() { Day = day, OfferId = offerId })
{
    public sealed class Request() : OfferRequest("lm_get_reward")
    {
        [JsonProperty("day")]
        public int Day { get; init; }
    }

    public sealed class Response : RewardResponse;
}
