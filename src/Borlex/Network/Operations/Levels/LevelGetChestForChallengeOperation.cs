namespace Borlex.Network;

/// <summary>Opens the chests of the bosses defeated in the challenge.</summary>
public sealed class LevelGetChestForChallengeOperation()
    : BaseApiOperation<LevelGetChestForChallengeOperation.Request, LevelGetChestForChallengeOperation.Response>(new())
{
    public sealed class Request() : BaseApiRequest("chest_for_challenge");

    public sealed class Response : BaseApiResponse
    {
        /// <summary>What was granted, by chest index.</summary>
        [JsonProperty("reward")]
        public Dictionary<int, List<ItemCount>> Reward { get; set; } = [];
    }
}
