namespace Borlex.Network;

/// <summary>An action on one timed offer.</summary>
public abstract class OfferRequest(string action) : BaseApiRequest(action)
{
    [JsonProperty("id")]
    public int OfferId { get; init; }
}
