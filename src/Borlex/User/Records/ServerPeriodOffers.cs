namespace Borlex.User;

/// <summary>The packs bought in the current period of each period offer.</summary>
public sealed class ServerPeriodOffers : ServerRecord
{
    /// <summary>Offer id to pack index to 1 when bought; an offer's table becomes null when its period starts again.</summary>
    [JsonProperty("i")]
    public Dictionary<int, Dictionary<int, byte>?>? OffersData { get; set; }

    public void SetPackBuyed(int offerId, int packIndex)
    {
        OffersData ??= [];
        var packs = OffersData.GetValueOrDefault(offerId) ?? (OffersData[offerId] = []);
        packs[packIndex] = 1;
    }
}
