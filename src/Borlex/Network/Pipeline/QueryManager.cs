using System.Text;

namespace Borlex.Network;

/// <summary>The HTTP channel to the game server: it signs operations, sends them one at a time and parses their answers.</summary>
public sealed partial class QueryManager : IServiceProvider
{
    public const string TAG = "[QueryManager] ";
    public const string REQUEST_LOCK_KEY = "REQUEST_LOCK_KEY";

    private const string ERROR_SEQUENCE = "Err seq";
    private const int MAX_LOGGED_ANSWER_LENGTH = 8095;

    private uint _sequence = 1;
    private uint _lastGotSequence;
    private bool _canAddNewRequestToQueue = true;
    private Promise? _waitForLastAnswerPromise;

    /// <summary>The provider that owns the manager is gone, and with it the load that sent the requests still on their way.</summary>
    private bool _isRetired;

    public bool IsValid { get; private set; } = true;

    public string? Server { get; set; }

    public Promise OnConnect { get; set; } = Promise.Resolved();

    /// <summary>Every request that took a sequence number has ended, one way or the other.</summary>
    public bool IsLastSequenceGot => _sequence == _lastGotSequence + 1;

    private bool IsWaitingForLastAnswer => _waitForLastAnswerPromise != null;

    public void Init(bool relogin)
    {
    }

    public Promise<TResponse> RequestPromise<TRequest, TResponse>(Operation<TRequest, TResponse> operation, bool needLock = true)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        if (!_canAddNewRequestToQueue)
            return Promise.Rejected<TResponse>(new InvalidOperationException("Can't send"));

        Validate(operation);
        CheckMultiQuery(force: true);
        var hold = needLock ? ScreenHold.Take() : null;

        var result = new Promise<TResponse>();
        operation.Success += OnSuccess;
        operation.Error += OnFailure;
        Request(operation, hold);
        return result;

        void OnSuccess(TResponse response)
        {
            Finish();
            if (response is { ProfileChanged: true, RemoteProfile: { } remoteProfile })
                AskWhichProfileToKeep(remoteProfile, result, () => RequestPromise(operation));
            else
                result.Resolve(response);
        }

        void OnFailure(Exception? error)
        {
            Finish();
            result.Reject(error);
        }

        void Finish()
        {
            operation.Success -= OnSuccess;
            operation.Error -= OnFailure;
            ReleaseHold(hold);
            if (IsLastSequenceGot)
                _waitForLastAnswerPromise?.ResolveOnce();
        }
    }

    /// <summary>From now on requests are queued and never sent.</summary>
    public void Invalidate()
    {
        IsValid = false;
        _waitForLastAnswerPromise?.ResolveOnce();
    }

    /// <summary>
    /// For good: the next load has a manager of its own. An answer that comes later still reaches the models, which are those of the
    /// new load, unless that load is of another player: then it is dropped unread, so that nothing of one account lands on another.
    /// </summary>
    public void Retire()
    {
        _isRetired = true;
        Invalidate();
    }

    /// <summary>A retired manager's holds went with its load: the next load's screen is not its to free.</summary>
    private void ReleaseHold(ScreenHold? hold)
    {
        if (!_isRetired)
            hold?.Release();
    }

    public void LockNewRequestsQueue() => _canAddNewRequestToQueue = false;

    /// <summary>Resolves when every request has ended; at once when the manager is invalid, since none ever will.</summary>
    public Promise WaitForLastAnswers()
    {
        var wait = _waitForLastAnswerPromise = new Promise();
        if (IsLastSequenceGot || !IsValid)
            wait.Resolve();
        return wait;
    }

    public void ResetManager()
    {
        if (_requestsQueue.TryDequeue(out var head))
        {
            _requestsQueue.Clear();
            _requestsQueue.Enqueue(head);
        }

        IsValid = true;
        _sequence = 1;
        _lastGotSequence = 0;
        _canAddNewRequestToQueue = true;
        var wait = _waitForLastAnswerPromise;
        _waitForLastAnswerPromise = null;
        wait?.ResolveOnce();
    }

    private void Validate(IOperation<BaseRequest, BaseResponse>? operation)
    {
        if (string.IsNullOrEmpty(Server))
            throw new InvalidOperationException(TAG + "Invalid parameters");
        if (operation == null)
            throw new ArgumentException(TAG + "Operation is null");
        if (operation.RequestObject == null)
            throw new ArgumentException(TAG + "Hasn't RequestObject");
    }

    private void Request<TRequest, TResponse>(Operation<TRequest, TResponse> operation, ScreenHold? hold)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        var address = GetRequest(operation.GetRequestFile());
        operation.RequestObject.PrepareToSend();
        uint sequence = 0;
        if (operation.RequestObject is BaseApiRequest apiRequest)
        {
            sequence = apiRequest.Sequence = GetSequence();
            GameLogger.Debug($"{TAG}--> Operation ready {operation}");
        }

        var json = JsonConvert.SerializeObject(operation.RequestObject);
        GameLogger.Debug($"{TAG}--> Request {address} {operation}\r\n{Secrets.Mask(json)}");
        var body = Encoding.UTF8.GetBytes(Utils.Hash(json + GameConsts.RequestSalt) + json);
        var request = new HttpRequest(address) { Body = body, ContentType = "application/json" };

        var transfer = SendRequest(operation.Options, hold, request, text => Parse<TResponse>(operation, text), operation.OnSending);
        transfer.Finally(() =>
        {
            _lastGotSequence = Math.Max(_lastGotSequence, sequence);
            if (transfer.Value is TResponse response)
                Dispatch(operation, response, hold);
            else
                operation.OnError(transfer.Error);
        });
    }

    private uint GetSequence()
    {
        GameLogger.Debug($"{TAG}--> Got sequence [{_sequence}]");
        return _sequence++;
    }

    private string GetRequest(string requestFile, params IEnumerable<(string Key, string? Value)> parameters)
    {
        // The random number keeps caches on the way from answering.
        var pairs = parameters.Append((Key: "rnd", Value: $"{Rng.Range(1, int.MaxValue)}"));
        return $"{Server}{requestFile}?{string.Join('&', pairs.Select(pair => $"{pair.Key}={Utils.Escape(pair.Value)}"))}";
    }

    /// <summary>Null when the text is no answer of the game server: a captive portal's page, say.</summary>
    private static TResponse? Parse<TResponse>(object operation, string text)
        where TResponse : BaseResponse, new()
    {
        var logged = text.Length > MAX_LOGGED_ANSWER_LENGTH ? "[Too Long Response String]" : Secrets.Mask(text);
        GameLogger.Debug($"{TAG}<-- Response {operation}\r\n{logged}");
        try
        {
            var response = new TResponse();
            if (response is INotJsonResponse raw)
                raw.ResponseText = text;
            else
                response = JsonConvert.DeserializeObject<TResponse>(text) ?? throw new JsonException("The answer is empty.");

            // Only the device's own server makes local answers: one off the wire is the game server's, whatever it says of itself,
            // and its player's block is screened as the server's answers are.
            response.IsLocal = false;
            response.OnParsed(text);
            return response;
        }
        catch (Exception error)
        {
            // Converters and raw formats fail in their own ways, and none of them may stop the queue.
            GameLogger.Error($"{TAG}<-- Unreadable response {operation}: {error.Message}");
            return null;
        }
    }

    private void Dispatch<TRequest, TResponse>(Operation<TRequest, TResponse> operation, TResponse response, ScreenHold? hold)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        if (!string.IsNullOrEmpty(response.Warning))
            GameLogger.Warning($"{TAG} <-- Response Warning {response.Warning} {operation}");

        if (response.Error is not { Length: > 0 } error)
        {
            operation.OnResponse(response);
            return;
        }

        OnError(operation.Options, hold, error.Contains(ERROR_SEQUENCE) ? QueryErrorType.SecondCopy : QueryErrorType.GameLogic, error);
        operation.OnError(new ServerLogicException(error));
    }
}
