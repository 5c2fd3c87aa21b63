/*
 * Adds an offer id to the profile's list of shown windows or takes it out, and answers with the
 * list after a change.
 */
namespace Borlex.Network;

/// <summary>Saves only when the list of shown windows changes.</summary>
public sealed class OfferWindowShowedOperationHandler(LocalServiceProvider provider)
    : OperationHandler<OfferWindowShowedOperation.Request, BaseApiResponse>(provider)
{
    protected override Promise<BaseApiResponse> Execute(OfferWindowShowedOperation.Request request, BaseApiResponse response)
    {
        var shown = LocalData.GetUserWindows();
        var isShown = request.Mode == OfferWindowShowedOperation.OperationType.Add;
        // Add with a listed id compares true with true, and any other mode with an absent id false
        // with false: both return unsaved.
        if (shown.Contains(request.OfferId) == isShown)
            return Promise.Resolved(response);

        if (isShown)
            shown.Add(request.OfferId);
        else
            shown.Remove(request.OfferId);
        response.GetUser().OpenedWindows = shown;
        return Commit(response);
    }
}
