/*
 * Routes an action to the common entry point and, when its answer arrives, passes the server's
 * analytics events on before the ordinary completion. A batch answer carries further answers
 * inside it, and their events are reported too.
 */
namespace Borlex.Network;

/// <summary>An action posted to the server's common entry point.</summary>
public abstract class BaseApiOperation<TRequest, TResponse>(TRequest request) : Operation<TRequest, TResponse>(request)
    where TRequest : BaseApiRequest
    where TResponse : BaseApiResponse, new()
{
    public override string GetRequestFile() => "api.php";

    public override void OnResponse(TResponse response)
    {
        // The outer answer's events go first, then those of the inner answers in order. The base
        // call comes last because it raises Success, so subscribers run after the events are
        // reported.
        ReportEvents(response);
        foreach (var inner in response.Responses ?? [])
            ReportEvents(inner);
        base.OnResponse(response);
    }

    public override string ToString() => $"{base.ToString()} [{RequestObject.Sequence}] [{RequestObject.Action}]";

    private static void ReportEvents(BaseApiResponse? response)
    {
        // A missing answer, or one with a null or empty event list, reports nothing.
        if (response?.Events is { Count: > 0 } events)
            Game.Mobile?.Analytics?.HandleServerEvents(events);
    }
}
