namespace Borlex.Network;

/// <summary>The game server on the device: it keeps the player's whole profile and runs most actions against it.</summary>
public sealed partial class LocalServiceProvider : IServiceProvider
{
    public const string LOG_FILE_NAME = "logs";
    public const string SEQ_FILE_NAME = "seq";

    private const string TAG = "[LocalServiceProvider]";

    private readonly Dictionary<Type, AbstractOperationHandler> _handlers;
    private int _sequence = Prefs.GetInt(SEQ_FILE_NAME);

    public LocalServiceProvider()
    {
        _handlers = CreateHandlers();
        Load();
    }

    /// <summary>Every change of an item count since the last answer, whoever made it.</summary>
    public static ServerItems ChangeItems { get; } = [];

    /// <summary>When the player last acted before this load, in Unix seconds.</summary>
    public static long LastSessionTime { get; private set; }

    public static bool SaveLastSessionTimeAvailable { get; set; } = true;

    public BaseApiResponse Data { get; private set; } = new();

    public bool IsValid { get; private set; } = true;

    public string? Server { get; set; }

    public Promise OnConnect { get; set; } = Promise.Resolved();

    public void Init(bool relogin)
    {
    }

    public void Invalidate() => IsValid = false;

    public void SetData(BaseApiResponse data) => Data = data;

    public AbstractOperationHandler? GetHandler(IOperation<BaseRequest, BaseResponse> operation) =>
        _handlers.GetValueOrDefault(operation.GetType());

    /// <summary>The operation has run, and the profile is saved, on return. Ask <see cref="GetHandler"/> first.</summary>
    public Promise<TResponse> RequestPromise<TRequest, TResponse>(Operation<TRequest, TResponse> operation, bool needLock = true)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        if (GetHandler(operation) is not { } handler)
            return Promise.Rejected<TResponse>(new NotSupportedException($"{TAG} No handler for {operation}"));

        if (operation is { NeedLog: true, RequestObject: BaseApiRequest request })
            request.Sequence = (uint)GetSequence();
        GameLogger.Debug($"{TAG}--> Request local {operation}\r\n{Secrets.Mask(JsonConvert.SerializeObject(operation.RequestObject))}");

        return handler.Request(operation, needLock: true).Tap(response =>
        {
            response.IsLocal = true;
            operation.OnResponse(response);
            AttachItemChanges(response);
        });
    }

    /// <summary>
    /// Grants items outside any action, and applies them to the player model: what a level start took when the level then could
    /// not be built, or a grant of the debug console. Nothing joins the action log; the profile that the next upload carries
    /// holds them.
    /// </summary>
    public void Grant(ItemCount items)
    {
        var answer = new BaseApiResponse();
        Data.AddItem(items, answer);
        Commit();
        Game.ServerDataUpdater.Update(answer);
    }

    public void MultiRequest<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() => throw new NotSupportedException($"{TAG} Batches go to the game server.");

    public void SendLog(QueryManager.LogType type, string? logText, string? name = null) =>
        throw new NotSupportedException($"{TAG} Logs go to the game server.");

    public int GetSequence()
    {
        _sequence++;
        GameLogger.Debug($"{TAG}--> Got sequence [{_sequence}]");
        Prefs.SetInt(SEQ_FILE_NAME, _sequence);
        Prefs.Save();
        return _sequence;
    }

    private void AttachItemChanges(BaseResponse response)
    {
        if (ChangeItems.Count == 0)
            return;

        response.ChangeItems = ChangeItems.ToDictionary(
            change => change.Key, change => new ServerItemInfo(change.Value, Data.User?.Items?.GetCount(change.Key) ?? 0));
        ChangeItems.Clear();
    }

    [ResetOnBoot]
    private static void Reset()
    {
        ChangeItems.Clear();
        LastSessionTime = 0;
        SaveLastSessionTimeAvailable = true;
    }
}
