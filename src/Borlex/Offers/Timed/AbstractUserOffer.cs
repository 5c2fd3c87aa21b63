using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>The client's model of a timed offer. It never changes its record: it sends an action, and reads what comes back.</summary>
public abstract class AbstractUserOffer(int id, string type) : IDisposable
{
    private const int TIME_GROUPS = 2;

    private long _stm;

    public event Action? Updated;

    public int Id { get; } = id;

    public string Type { get; } = type;

    /// <summary>Picks the texts and the pictures, in the kinds that have variants.</summary>
    public string? Key { get; protected set => field = value.IsNullOrEmpty() ? field : value; }

    /// <summary>Unix seconds.</summary>
    public long EndTime { get; private set; }

    public int LevelNeed { get; private set; }

    public int ChapterNeed { get; private set; }

    public virtual long TimeLeft => SecondsUntil(EndTime);

    public virtual string TimeLeftString => Countdown(TimeLeft);

    public virtual bool IsAvailable =>
        TimeLeft > 0 && Game.User?.PlayerData is { } player && Game.User.Level >= LevelNeed && player.ChapterId >= ChapterNeed;

    public virtual string Title => Text("title");

    public virtual string Description => Text("desc");

    public virtual bool NeedWindowShowOnStart => !Game.User.Windows.WasWindowOpened(Id);

    public virtual string ResourcePath => $"Offers/{Type}";

    /// <summary>What the offer waits for. It ends with the offer, or when another takes its place.</summary>
    protected IDisposable? Watch
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    /// <summary>The two largest units of a time.</summary>
    public static string ShortTime(long seconds) => seconds.GetCharNumericTime(groupCount: TIME_GROUPS);

    public static long SecondsUntil(long time) => Math.Max(0, time - GameTime.Now);

    public virtual void Update(JToken record) => Read<ServerOffer>(record);

    /// <summary>The server has ended the offer before its time.</summary>
    public void EndNow() => EndTime = Math.Min(EndTime, GameTime.Now);

    public virtual void OnCreate() { }

    public virtual void OnRemove() { }

    public virtual AbstractWindow? ShowStartWindow() => ShowWindow();

    public virtual AbstractWindow? ShowWindow() => null;

    /// <summary>Shows the start window once in a cycle, and resolves when it has closed.</summary>
    public Promise TryShowStartWindow() => IsAvailable && NeedWindowShowOnStart && ShowStartWindow() is { } window
        ? window.ClosePromise.Then(() => StoreShowWindow(OfferWindowShowedOperation.OperationType.Add))
        : Promise.Resolved();

    /// <summary>Lets the start window show again.</summary>
    public Promise RemoveStoredShowWindow() => Game.User?.Windows?.WasWindowOpened(Id) == true
        ? StoreShowWindow(OfferWindowShowedOperation.OperationType.Remove)
        : Promise.Resolved();

    public void Dispose()
    {
        Watch = null;
        GC.SuppressFinalize(this);
    }

    protected static string Countdown(long seconds) => seconds > 0 ? ShortTime(seconds) : "completed".Localize();

    /// <summary>Reads a record as its kind, and takes the fields that all kinds have.</summary>
    protected T? Read<T>(JToken record)
        where T : ServerOffer
    {
        var data = record.ToObject<T>();
        (EndTime, LevelNeed, ChapterNeed) = (data?.EndTime ?? EndTime, data?.LevelNeed ?? LevelNeed, data?.ChapterNeed ?? ChapterNeed);
        return data;
    }

    /// <summary>Notes the record's cycle mark; true when it replaces another.</summary>
    protected bool BeginsNewCycle(ServerOffer data)
    {
        var last = _stm;
        _stm = data.Stm ?? last;
        return last != 0 && last != _stm;
    }

    protected string Text(string kind, string? variant = null, params string[] parameters) =>
        (variant == null ? $"offer_{kind}_{Type}" : $"offer_{kind}_{Type}_{variant}").Localize(parameters);

    protected void RaiseUpdated() => Updated?.Invoke();

    private Promise StoreShowWindow(OfferWindowShowedOperation.OperationType mode) =>
        Game.ServiceProvider.Perform(new OfferWindowShowedOperation(Type, Id, mode));
}
