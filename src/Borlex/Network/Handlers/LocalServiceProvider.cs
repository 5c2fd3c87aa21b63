namespace Borlex.Network;

/// <summary>The game server on the device: it keeps the player's whole profile and runs most actions against it.</summary>
public sealed partial class LocalServiceProvider : IServiceProvider
{
    public const string DATA_FILE_NAME = "user_data";
    public const string DATA_FILE_NAME_BACKUP = "user_data_back";
    public const string REGISTER_DATA_FILE_NAME = "register_data";
    public const string LOG_FILE_NAME = "logs";
    public const string SEQ_FILE_NAME = "seq";

    private const string TAG = "[LocalServiceProvider]";

    private readonly Dictionary<Type, AbstractOperationHandler> _handlers;
    private int _sequence = Prefs.GetInt(SEQ_FILE_NAME);
    private bool _canSaveData = true;
    private bool _hasWarnedOfFailedSave;

    /// <summary>The text of the latest save, which the next one keeps as the backup.</summary>
    private string? _dataBackup;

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

    private static FileVersionsByGroup Files => FileResourcesLoader.NoGroup();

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

    /// <summary>Saves the profile, and the save before it as the backup. The player is told of the first write that fails.</summary>
    public void Commit()
    {
        if (!_canSaveData)
            return;

        if (SaveLastSessionTimeAvailable)
            Data.User?.LastActionTime = GameTime.Now;
        if (!Files.SaveJson(DATA_FILE_NAME, Data, out var text))
        {
            WarnOfFailedSave();
            return;
        }

        if (_dataBackup != null)
            Files.SaveJsonString(DATA_FILE_NAME_BACKUP, _dataBackup);
        _dataBackup = text;
    }

    /// <summary>Deletes the player from the device. This store goes on answering, and never saves again.</summary>
    public void ClearUserData()
    {
        _canSaveData = false;
        foreach (var file in (string[])[REGISTER_DATA_FILE_NAME, DATA_FILE_NAME, DATA_FILE_NAME_BACKUP])
            Files.RemoveJson(file, logError: false);
        Game.MobileServiceProvider.ClearLogs();

        Prefs.SetString(UserRegisterData.UID_KEY, "");
        Prefs.SetString(UserRegisterData.AUTH_KEY_KEY, "");
        Prefs.SetString(UserRegisterData.MOBILE_UID_KEY, "");
        Prefs.SetString(UserRegisterData.MOBILE_AUTH_KEY_KEY, "");
        Game.Social.Adapter?.Logout();
        Prefs.SetInt(SEQ_FILE_NAME, 0);
        Prefs.Save();
        Game.MobileServiceProvider.InvalidateAll();
    }

    private static BaseApiResponse? Read(string name)
    {
        try
        {
            return Files.LoadJsonFromFile<BaseApiResponse>(name, safely: false);
        }
        catch (Exception error)
        {
            GameLogger.Warning($"{TAG} Cant load {name}.json: {error.Message}");
            return null;
        }
    }

    private void WarnOfFailedSave()
    {
        if (_hasWarnedOfFailedSave || !Game.Instance.IsLoaded)
            return;

        _hasWarnedOfFailedSave = true;
        Utils.NextFrame().Then(() => InfoWindow
            .Of(InfoWindowType.SAVE_FAILED, "attention".Localize(), "save_failed_desc".Localize(), closeAllOther: false)?
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, "ok".Localize())
            .FinishAddingButtons());
    }

    private void Load()
    {
        var saved = Read(DATA_FILE_NAME);
        Data = saved ?? Data;
        if (saved?.User == null && Read(DATA_FILE_NAME_BACKUP) is { User: not null } backup)
        {
            Data = backup;
            GameLogger.Error($"{TAG} Loaded data from backup");
            Commit();
        }

        LastSessionTime = Data.User?.LastActionTime ?? LastSessionTime;
        GameLogger.Info($"LastSessionTime = {LastSessionTime}");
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
