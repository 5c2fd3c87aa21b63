/*
 * Sends the map and the first and last wave index of the range. Indices 2 and 4 cover three waves,
 * 2, 3 and 4; equal indices cover one.
 */
namespace Borlex.Network;

/// <summary>Pays the rewards of a range of waves, both ends included.</summary>
public sealed class LevelWaveFinishOperation(int mapId, int currentWaveIndex, int maxWaveIndex)
    : BaseApiOperation<LevelWaveFinishOperation.Request, LevelWaveFinishOperation.Response>(
        new() { Map = mapId, CurrentWaveIndex = currentWaveIndex, MaxWaveIndex = maxWaveIndex })
{
    public sealed class Request() : BaseApiRequest("wave_finish")
    {
        [JsonProperty("mapId")]
        public int Map { get; init; }

        [JsonProperty("currentWaveIndex")]
        public int CurrentWaveIndex { get; init; }

        [JsonProperty("maxWaveIndex")]
        public int MaxWaveIndex { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        /// <summary>
        /// Starts as an empty list, so an answer without "reward" can be enumerated without a null
        /// check.
        /// </summary>
        [JsonProperty("reward")]
        public List<ItemCount> Reward { get; set; } = [];
    }
}
