namespace Borlex.Network;

/// <summary>Asks for the whole player; the first action of every load.</summary>
public sealed class UserInfoOperation(Dictionary<string, long>? versions, ModelVersionData? modelData)
    : BaseApiOperation<UserInfoOperation.Request, UserInfoOperation.Response>(new() { Versions = versions ?? [], ModelData = modelData })
{
    public sealed class Request() : BaseApiRequest("info")
    {
        [JsonProperty("versions")]
        public required Dictionary<string, long> Versions { get; init; }

        [JsonProperty("model_data")]
        public ModelVersionData? ModelData { get; init; }

        [JsonProperty("deviceInfo")]
        public OrderedDictionary<string, string> DeviceInfo { get; init; } = DeviceReport.WithDiagonal();
    }

    public sealed class Response : BaseApiResponse;
}
