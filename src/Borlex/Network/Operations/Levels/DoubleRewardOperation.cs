/*
 * Sends the reward to repeat as a list copied at construction, so the caller may change its own
 * collection afterwards without altering the request.
 */
namespace Borlex.Network;

/// <summary>Grants a level's reward once more.</summary>
public sealed class DoubleRewardOperation(IEnumerable<ItemCount> reward)
    : BaseApiOperation<DoubleRewardOperation.Request, DoubleRewardOperation.Response>(new() { Reward = [.. reward] })
{
    public sealed class Request() : BaseApiRequest("double_reward")
    {
        [JsonProperty("reward")]
        public required List<ItemCount> Reward { get; init; }
    }

    public sealed class Response : BaseApiResponse;
}
