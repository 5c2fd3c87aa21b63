/*
 * Sends several requests under one envelope, stripping from each inner request what the batch
 * already states once.
 */
namespace Borlex.Network;

/// <summary>Several requests in one envelope.</summary>
public sealed class BaseApiMultiRequest(List<BaseRequest> requests) : BaseApiRequest("requests")
{
    [JsonProperty("requests")]
    public List<BaseRequest> Requests { get; } = requests;

    public override void PrepareToSend()
    {
        // This must come before serialization, or each inner request would repeat the credentials.
        // The base call then fills in the batch's own last window.
        foreach (var request in Requests)
            request.SetAsMulti();
        base.PrepareToSend();
    }
}
