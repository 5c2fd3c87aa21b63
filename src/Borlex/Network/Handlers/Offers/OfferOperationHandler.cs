using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>A handler that works on a copy of one stored offer. An offer that is not stored gets a plain answer.</summary>
public abstract class OfferOperationHandler<TRequest, TResponse, TOffer>(LocalServiceProvider provider)
    : OperationHandler<TRequest, TResponse>(provider)
    where TRequest : OfferRequest
    where TResponse : BaseApiResponse, new()
    where TOffer : ServerOffer
{
    protected sealed override Promise<TResponse> Execute(TRequest request, TResponse response) =>
        (LocalData.GetOffers().GetValueOrDefault(request.OfferId) as JObject)?.ToObject<TOffer>() is { } offer
            ? Execute(request, response, offer)
            : Promise.Resolved(response);

    protected abstract Promise<TResponse> Execute(TRequest request, TResponse response, TOffer offer);

    /// <summary>
    /// Writes the copy back, saves the profile and answers. The record of an offer that has ended was kept only for a purchase, and
    /// goes once none is left to deliver.
    /// </summary>
    protected Promise<TResponse> Commit(TRequest request, TResponse response, TOffer offer)
    {
        LocalData.GetOffers().SaveOfferData(request.OfferId, offer, response);
        if (!offer.IsAvailable && !LocalData.IsBeingPaidFor(request.OfferId))
            OfferDataUpdater.RemoveEnded(LocalData, request.OfferId, response);
        return Commit(response);
    }

    /// <summary>
    /// Grants a reward earned in the offer. Gold and gems count towards the stored offer's own tasks, so the copy takes over that
    /// progress, or writing it back would undo it.
    /// </summary>
    protected List<ItemCount> Grant(IEnumerable<ItemCount> reward, TRequest request, TResponse response, TOffer offer)
    {
        var granted = LocalData.AddItems(reward, response);
        if (offer is ServerTaskOffer copy && LocalData.GetOffers()[request.OfferId]?.ToObject<TOffer>() is ServerTaskOffer stored)
            copy.TasksProgress = stored.TasksProgress;
        return granted;
    }
}
