namespace Borlex.Network;

/// <summary>A named event for the server, which travels in the action log.</summary>
public sealed class LogOperation(string action, IReadOnlyDictionary<string, object?>? data)
    : BaseApiOperation<LogOperation.Request, LogOperation.Response>(new() { EventName = action, Data = data })
{
    public override string ToString() => $"{base.ToString()} [{RequestObject.EventName}]";

    public sealed class Request() : BaseApiRequest("fllogs")
    {
        [JsonProperty("act")]
        public required string EventName { get; init; }

        [JsonProperty("data")]
        public IReadOnlyDictionary<string, object?>? Data { get; init; }
    }

    public sealed class Response : BaseApiResponse;
}
