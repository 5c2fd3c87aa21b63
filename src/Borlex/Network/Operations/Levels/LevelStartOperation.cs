/*
 * Sends the map and the free-start flag as "lvlstart"; the response adds no members of its own, so
 * callers read the result from what BaseApiResponse carries.
 */
namespace Borlex.Network;

/// <summary>Admits a level and takes its energy.</summary>
public sealed class LevelStartOperation(int mapId, bool isFree)
    : BaseApiOperation<LevelStartOperation.Request, LevelStartOperation.Response>(new() { Map = mapId, IsFree = isFree })
{
    public sealed class Request() : BaseApiRequest("lvlstart")
    {
        [JsonProperty("map")]
        public int Map { get; init; }

        [JsonProperty("free")]
        public bool IsFree { get; init; }
    }

    public sealed class Response : BaseApiResponse;
}
