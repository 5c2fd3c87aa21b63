/*
 * Sends the given dictionary under one key. It is held by reference, so changes made before the
 * request is serialized go out too.
 */
namespace Borlex.Network;

/// <summary>Tells the server which bank positions were shown.</summary>
public sealed class ShowBankPosOperation(IReadOnlyDictionary<string, object?> data)
    : BaseApiOperation<ShowBankPosOperation.Request, BaseApiResponse>(new() { Data = data })
{
    public sealed class Request() : BaseApiRequest("showbankpos")
    {
        [JsonProperty("data")]
        public required IReadOnlyDictionary<string, object?> Data { get; init; }
    }
}
