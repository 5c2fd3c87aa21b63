namespace Borlex.Network;

/// <summary>Opens a chest of a task period.</summary>
public sealed class GameTaskGetChestRewardOperation(int id, GameTaskDuration type)
    : BaseApiOperation<GameTaskGetChestRewardOperation.Request, BaseApiResponse>(new() { Id = id, Type = type })
{
    public sealed class Request() : BaseApiRequest("get_task_chest")
    {
        /// <summary>The index of the chest.</summary>
        [JsonProperty("Id")]
        public int Id { get; init; }

        [JsonProperty("Type")]
        public GameTaskDuration Type { get; init; }
    }
}
