using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>Merges all of the server's offers or, when one of them is unusable, none. The only handler that rejects.</summary>
public sealed class OfferMultiUpdateOperationHandler(LocalServiceProvider provider)
    : OperationHandler<OfferMultiUpdateOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(OfferMultiUpdateOperation.Request request, BaseApiResponse response)
    {
        Provider.OnOffersTelling();
        var offers = LocalData.GetOffers();
        List<(int Id, JToken? Record)> merged;
        try
        {
            merged = [.. request.Offers.Select(offer => (offer.Key, Merge(offer.Key, offer.Value, offers.GetValueOrDefault(offer.Key))))];
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or ArgumentException)
        {
            GameLogger.Error($"[{nameof(OfferMultiUpdateOperationHandler)}] {error.Message}");
            return Promise.Rejected<BaseApiResponse>(error);
        }

        foreach (var (id, record) in merged)
        {
            Provider.OnOfferTold(id);
            if (record != null)
                offers[id] = record;
            else
                OfferDataUpdater.RemoveEnded(LocalData, id, response);
        }

        // The ended records are answered too, or the player model would keep their offers.
        var answered = response.GetRemote().Offers = [];
        foreach (var (id, record) in request.Offers.Concat(offers))
            answered[id] = record;

        AchievementsValidator.CheckPassedAchievements(LocalData, response);
        return Commit(response);
    }

    /// <summary>The record to store, or none for an offer that has ended and is not being paid for. Changes nothing.</summary>
    private JToken? Merge(int id, JToken? incoming, JToken? stored)
    {
        if (incoming is not JObject || incoming.ToObject<ServerOffer>() is not { } offer)
            throw new InvalidDataException($"offer id={id} data was empty");
        if (!offer.IsAvailable)
            return stored is JObject && LocalData.IsBeingPaidFor(id) ? stored : null;
        if (!TryGetUpdater(incoming, out var updater))
            return incoming;
        return stored is JObject ? updater.Update(stored, incoming) : updater.Create(incoming);
    }

    private bool TryGetUpdater(JToken record, [NotNullWhen(true)] out OfferDataUpdater? updater) =>
        OfferDataUpdater.TryGetHandler(LocalData, record["type"]?.ToString(), out updater);
}
