/*
 * Sends the "unlink" action with the player's confirmation and the advertising id, both of which
 * may be null. Success stays false when the answer leaves it out, so a caller should read the flag
 * and not take an answer as proof.
 */
namespace Borlex.Network;

/// <summary>Deletes the account on the server.</summary>
public sealed class DeleteProfileOperation(string? confirm, string? advertisingId)
    : BaseApiOperation<DeleteProfileOperation.Request, DeleteProfileOperation.Response>(
        new() { Confirm = confirm, AdvertisingId = advertisingId })
{
    public override bool NeedCheckInternet => true;

    public override bool NeedShowWindowError => true;

    public sealed class Request() : BaseApiRequest("unlink")
    {
        [JsonProperty("confirm")]
        public string? Confirm { get; init; }

        [JsonProperty("advert_id")]
        public string? AdvertisingId { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("success")]
        public bool Success { get; set; }
    }
}
