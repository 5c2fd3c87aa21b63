using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>Merges the server's version of an offer record into the local one, which alone holds the player's progress.</summary>
public abstract class OfferDataUpdater
{
    protected BaseApiResponse LocalData { get; private set; } = new();

    /// <summary>
    /// Finds the shared updater of a kind of offer (<see cref="OfferKinds"/>) and points it at the profile. A server may send kinds that this build does not
    /// know: their records are stored as sent, and said so in the log.
    /// </summary>
    public static bool TryGetHandler(BaseApiResponse localData, string? offerType, [NotNullWhen(true)] out OfferDataUpdater? handler)
    {
        handler = OfferKinds.Get(offerType)?.Updater;
        handler?.SetLocalData(localData);
        if (handler == null)
            GameLogger.Warning($"[{nameof(OfferDataUpdater)}] no updater for the offer type \"{offerType}\"; its record is kept as sent");
        return handler != null;
    }

    /// <summary>Drops the record of an offer that has ended, once its kind has settled what the end leaves to the player.</summary>
    public static void RemoveEnded(BaseApiResponse localData, int offerId, BaseApiResponse response)
    {
        if (localData.GetOffers().Remove(offerId, out var ended) && ended is JObject
            && TryGetHandler(localData, ended["type"]?.ToString(), out var updater))
            updater.OnRemove(ended, response);
    }

    public void SetLocalData(BaseApiResponse localData) => LocalData = localData;

    public abstract JToken Update(JToken oldJson, JToken newJson);

    public abstract JToken Create(JToken newJson);

    public abstract void OnRemove(JToken storedJson, BaseApiResponse response);
}
