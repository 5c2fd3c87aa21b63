namespace Borlex.Network;

/// <summary>Stores some of the player's settings.</summary>
public sealed class SettingsSetOperation(IEnumerable<KeyValuePair<string, object?>> settings)
    : BaseApiOperation<SettingsSetOperation.Request, BaseApiResponse>(new() { Settings = new(settings) })
{
    public sealed class Request() : BaseApiRequest("sett")
    {
        [JsonProperty("sett")]
        public required Dictionary<string, object?> Settings { get; init; }
    }
}
