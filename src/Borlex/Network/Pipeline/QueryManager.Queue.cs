using System.Net;

namespace Borlex.Network;

public sealed partial class QueryManager
{
    /// <summary>Seconds on the wire after which the connection counts as bad.</summary>
    public const int BadInternetTimeout = 5;

    /// <summary>The head is the request on the wire, or the next to go.</summary>
    private readonly Queue<RequestBundle> _requestsQueue = new();

    private bool _inProcess;

    /// <summary>The head waits for the player to close the no-connection window.</summary>
    private bool _isHeld;

    /// <summary>Seconds; the timeout of each request until the server names another.</summary>
    public const int DEFAULT_REQUEST_TIMEOUT = 15;

    /// <summary>Seconds.</summary>
    public int DefaultRequestTimeout { get; set; } = DEFAULT_REQUEST_TIMEOUT;

    public ReactiveProperty<bool> IsGoodInternet { get; } = new(true);

    private Promise<BaseResponse> SendRequest(
        OperationOptions options, ScreenHold? hold, HttpRequest request, Func<string, BaseResponse?> parse, Action onSending)
    {
        var bundle = new RequestBundle(request, parse, options, hold, Game.User?.Uid, onSending);
        _requestsQueue.Enqueue(bundle);
        Process();
        return bundle.Callback;
    }

    private void Process()
    {
        if (!IsValid || _inProcess || _isHeld || !_requestsQueue.TryPeek(out var bundle))
            return;
        if (!Game.Network.NetworkReachable && HandleConnectionError(bundle))
            return;

        _inProcess = true;
        GameLogger.Debug($"{TAG}--> SendWebRequest {bundle.Request.Url}");
        bundle.OnSending();
        var transfer = Http.Send(bundle.Request with { TimeoutSeconds = DefaultRequestTimeout });
        Utils.Wait(BadInternetTimeout).Then(() =>
        {
            if (transfer.IsPending)
                IsGoodInternet.Value = false;
        });
        transfer.Then(result => Complete(bundle, result));
    }

    private void Complete(RequestBundle bundle, HttpResult result)
    {
        GameLogger.Debug($"{TAG}SendRequest Completed. Result={result.Kind}; code={result.StatusCode}");
        _inProcess = false;
        if (_isRetired && bundle.Player != Game.User?.Uid)
        {
            // Quietly, as the chains of that load were left behind with it.
            GameLogger.Info($"{TAG}<-- An answer for a player who has been switched away from is dropped: {bundle.Request.Url}");
            Drop(null);
            return;
        }

        IsGoodInternet.Value = true;

        if (result is { IsSuccess: false, StatusCode: (int)HttpStatusCode.OK })
            GameLogger.Error($"{TAG}<-- Unreadable response: {result.Error}");

        if (result.Kind == HttpResultKind.ConnectionError)
        {
            if (HandleConnectionError(bundle))
                return;
            Drop(new NoInternetException());
        }
        else if (result is not { IsSuccess: true, StatusCode: (int)HttpStatusCode.OK })
        {
            Drop(TransferFailure(result));
        }
        else if (bundle.Parse(result.Text) is { } response)
        {
            _requestsQueue.Dequeue();
            WhileQueueStands(() =>
            {
                Game.Network.OnHaveInternet();
                bundle.Callback.Resolve(response);
            });
        }
        else
        {
            Drop(TransferFailure(result with { Kind = HttpResultKind.DataProcessingError }));
        }

        Process();
    }

    /// <summary>Reports the missing connection if the operation asks for that, and then tells that the request is dealt with.</summary>
    private bool HandleConnectionError(RequestBundle bundle)
    {
        var options = bundle.OperationOptions;
        WhileQueueStands(Game.Network.OnNoInternet);
        if (!options.NeedCheckInternet)
            return false;

        const string MESSAGE = TAG + NoInternetException.MESSAGE;
        GameLogger.Warning(MESSAGE);
        var isHeld = _isHeld = options is { NeedShowWindowError: true, NeedSendRequestOnErrorClose: true };
        WhileQueueStands(() => OnError(options, bundle.Hold, QueryErrorType.Network, MESSAGE, needLogError: false));
        if (!isHeld)
            Drop(new NoInternetException());
        else if (!_isHeld)
            Process(); // The window was refused at once, and its request was dropped while the queue stood.
        return true;
    }

    /// <summary>The no-connection window could not open, so no one will ever ask for the resend: the held request fails instead.</summary>
    private void ReleaseHeld()
    {
        if (!_isHeld)
            return;

        _isHeld = false;
        Drop(new NoInternetException());
        Process();
    }

    /// <summary>Listeners may send requests of their own, which must not start the head while its fate is being decided.</summary>
    private void WhileQueueStands(Action notify)
    {
        _inProcess = true;
        Log.Guard(notify);
        _inProcess = false;
    }

    private void Drop(Exception? error) => _requestsQueue.Dequeue().Callback.Reject(error);

    private static IOException TransferFailure(HttpResult result) => new($"{result.Kind} code={result.StatusCode}");

    /// <summary>
    /// A queued request, the player it was sent for, and what hears each time that it goes out. A resend uses the same address,
    /// sequence number and signature.
    /// </summary>
    private sealed record RequestBundle(
        HttpRequest Request,
        Func<string, BaseResponse?> Parse,
        OperationOptions OperationOptions,
        ScreenHold? Hold,
        string? Player,
        Action OnSending)
    {
        public Promise<BaseResponse> Callback { get; } = new();
    }
}
