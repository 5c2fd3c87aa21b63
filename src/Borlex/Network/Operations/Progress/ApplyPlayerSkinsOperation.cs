namespace Borlex.Network;

/// <summary>Stores the chosen skins.</summary>
public sealed class ApplyPlayerSkinsOperation(IEnumerable<KeyValuePair<int, int>> skins)
    : BaseApiOperation<ApplyPlayerSkinsOperation.Request, BaseApiResponse>(new() { Skins = new(skins) })
{
    public sealed class Request() : BaseApiRequest("skins_apply")
    {
        /// <summary>Skin item id by slot.</summary>
        [JsonProperty("skins")]
        public required Dictionary<int, int> Skins { get; init; }
    }
}
