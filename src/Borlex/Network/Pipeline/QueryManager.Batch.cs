/*
 * Gathers operations whose answers no caller waits for and sends their request objects together as
 * one MultiRequestOperation. The batch travels through RequestPromise like an awaited request, and
 * its inner answers are handed to the data updater. RequestPromise also forces out a waiting batch
 * before its own request, which keeps the order in which the calls were made.
 */
namespace Borlex.Network;

public sealed partial class QueryManager
{
    private readonly List<IOperation<BaseRequest, BaseResponse>> _queueMulti = [];

    /// <summary>Stays set after a failed batch, so the next one waits for an awaited request to force it out.</summary>
    private bool _isMultiRequestProcessing;

    public void MultiRequest<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        _queueMulti.Add(operation);
        CheckMultiQuery(force: false);
    }

    public void ForceSendMultiRequest() => CheckMultiQuery(force: true);

    private void CheckMultiQuery(bool force)
    {
        if ((_isMultiRequestProcessing && !force) || !_canAddNewRequestToQueue || _queueMulti.Count == 0 || IsWaitingForLastAnswer)
            return;

        var batch = new MultiRequestOperation(_queueMulti.ConvertAll(operation => operation.RequestObject));
        // Emptied before the send, because RequestPromise calls this method again with force set
        // and would otherwise batch the same operations without end.
        _queueMulti.Clear();
        _isMultiRequestProcessing = true;
        RequestPromise(batch, needLock: false).Then(response =>
        {
            ApplyInnerAnswers(response);
            _isMultiRequestProcessing = false;
            CheckMultiQuery(force: false);
        });
    }

    internal static void ApplyInnerAnswers(BaseApiResponse response)
    {
        foreach (var inner in response.Responses?.OfType<BaseApiResponse>() ?? [])
            Game.ServerDataUpdater.Update(inner);
    }
}
