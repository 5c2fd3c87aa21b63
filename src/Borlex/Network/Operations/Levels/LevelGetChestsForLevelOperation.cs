namespace Borlex.Network;

/// <summary>Opens the chests of the bosses defeated on a map.</summary>
public sealed class LevelGetChestsForLevelOperation(int mapId)
    : BaseApiOperation<LevelGetChestsForLevelOperation.Request, LevelGetChestsForLevelOperation.Response>(new() { Map = mapId })
{
    public sealed class Request() : BaseApiRequest("chest_for_map")
    {
        [JsonProperty("mapId")]
        public int Map { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        /// <summary>What was granted, by chest index.</summary>
        [JsonProperty("reward")]
        public Dictionary<int, List<ItemCount>> Reward { get; set; } = [];
    }
}
