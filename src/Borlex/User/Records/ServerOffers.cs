/*
 * Stores offers as JSON and turns them back into typed records on demand. Both queries go through
 * OfType, which passes over entries that are null, not JSON objects or of another type.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Borlex.User;

/// <summary>The player's timed offers by id, as raw JSON whose "type" tells the kind of record.</summary>
public sealed class ServerOffers : OrderedDictionary<int, JToken?>
{
    public void SaveOfferData(int offerId, ServerOffer data, BaseApiResponse? response)
    {
        // Stores a snapshot: later changes to data, or to a record obtained from a query, reach
        // the table only by another save.
        this[offerId] = JObject.FromObject(data);
        response?.GetRemote().Offers = this;
    }

    public bool TryGetAll<T>(string type, out List<(int Id, T Data)> offers)
        where T : ServerOffer
    {
        // Copied into a list, so a caller can save offers while looping over the result.
        offers = [.. OfType<T>(type)];
        return offers.Count > 0;
    }

    public bool TryGetOfferData<T>(string type, out int offerId, [NotNullWhen(true)] out T? data)
        where T : ServerOffer
    {
        (offerId, data) = OfType<T>(type).FirstOrDefault(offer => offer.Data.IsAvailable);
        return data != null;
    }

    private IEnumerable<(int Id, T Data)> OfType<T>(string type)
    {
        foreach (var (id, json) in this)
        {
            if (json is JObject record && record["type"]?.ToString() == type && record.ToObject<T>() is { } data)
                yield return (id, data);
        }
    }
}
