namespace Borlex.Tutor;

/// <summary>A tutorial, which starts as it is made. That it is done is one number in the player's settings.</summary>
public abstract class AbstractSaveTutor
{
    private const int DONE = 1;

    private readonly TutorController? _tutorController = Game.TutorController;

    protected AbstractSaveTutor(string keyToSave)
    {
        KeyToSave = keyToSave;
        Start();
    }

    public string KeyToSave { get; }

    public bool Disposed { get; private set; }

    public bool Saved { get; private set; }

    public Promise EndPromise { get; } = new();

    public Action? OnEndCallback { get; set; }

    public bool IsAlreadyActive => _tutorController?.IsAlreadyActiveByName(ToString()) == true;

    public override string ToString() => GetType().Name;

    /// <summary>Ends the tutorial; with <paramref name="needSave"/>, for good.</summary>
    public virtual void Free(bool needSave)
    {
        Disposed = true;
        OnEndCallback?.Invoke();
        RemoveListeners();
        if (needSave)
        {
            GameLogger.Info("Tutor disposed: " + this);
            SaveTutor();
            Saved = true;
        }

        _tutorController?.OnTutorEnd(this);
        EndPromise.ResolveOnce();
    }

    public virtual void SaveTutor() => Game.User?.Settings?.Set(KeyToSave, DONE);

    protected static bool IsDone(string key) => Stored(key) == DONE;

    /// <summary>False, as for a tutorial that has been shown, while there is no player.</summary>
    protected static bool IsUnseen(string key) => Stored(key) == 0;

    protected static bool IsUnfinished(string key) => Stored(key) is not (null or DONE);

    protected virtual void Start()
    {
        GameLogger.Info("Started tutor: " + this);
        _tutorController?.OnTutorStart(this);
        RemoveListeners();
        AddListeners();
    }

    protected virtual void AddListeners()
    {
    }

    protected virtual void RemoveListeners()
    {
    }

    private static int? Stored(string key) => Game.User?.Settings?.Get<int>(key);
}
