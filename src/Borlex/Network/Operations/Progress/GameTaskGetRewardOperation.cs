namespace Borlex.Network;

/// <summary>Takes a task's stars.</summary>
public sealed class GameTaskGetRewardOperation(int id)
    : BaseApiOperation<GameTaskGetRewardOperation.Request, BaseApiResponse>(new() { Id = id })
{
    public sealed class Request() : BaseApiRequest("get_task_rwrd")
    {
        [JsonProperty("Id")]
        public int Id { get; init; }
    }
}
