/*
 * Delivers events to the listeners registered for their runtime class. TriggerEvent calls them
 * before it returns, while QueueEvent stores the event until OnUpdate drains the queue; both ways
 * end in Deliver. The static methods work on the singleton instance and its _delegates table,
 * where Add and Remove keep an entry only while a class has listeners.
 */
namespace Borlex.Core;

/// <summary>The event bus. Listeners of exactly the event's class are called at once, in the order they were added.</summary>
public sealed class EventController : Singleton<EventController>
{
    private readonly Queue<Event> _eventQueue = [];
    /// <summary>
    /// No list here stays empty, which lets QueueEvent take the mere presence of a key as proof of
    /// a listener.
    /// </summary>
    private readonly Dictionary<Type, List<Listener>> _delegates = [];

    public static bool LogNoListeners { get; set; }

    [Authored]
    public bool LimitQueueProcesing { get; set; }

    /// <summary>The budget of one drain, in frame lengths summed per event.</summary>
    [Authored]
    public float QueueProcessTime { get; set; }

    public static void AddListener<T>(Action<T> listener)
        where T : Event => Instance.Add(listener, once: false);

    public static void AddListenerOnce<T>(Action<T> listener)
        where T : Event => Instance.Add(listener, once: true);

    /// <summary>
    /// Delegates are equal when target and method match, so passing the same method again finds the
    /// entry without a stored delegate.
    /// </summary>
    public static void RemoveListener<T>(Action<T> listener)
        where T : Event => Instance.Remove(typeof(T), entry => entry.Source.Equals(listener));

    public static bool HasListener<T>(Action<T> listener)
        where T : Event => Instance._delegates.GetValueOrDefault(typeof(T))?.Exists(entry => entry.Source.Equals(listener)) == true;

    public static void TriggerEvent(Event raised) => Instance.Deliver(raised);

    public static void RemoveAll() => Instance._delegates.Clear();

    /// <summary>Queues the event for the next frame's drain; false when nobody listens to it now.</summary>
    public bool QueueEvent(Event raised)
    {
        // Checked only at queueing time; if the listeners leave before the drain, Deliver finds
        // none and drops the event.
        var isHeard = _delegates.ContainsKey(raised.GetType());
        if (isHeard)
            _eventQueue.Enqueue(raised);
        else if (LogNoListeners)
            GameLogger.Warning("EventManager: QueueEvent failed due to no listeners for event: " + raised.GetType().FullName);
        return isHeard;
    }

    protected override void OnUpdate()
    {
        // With the limit on, a budget of 0.04 and frames of 0.016, events go out at 0, 0.016 and
        // 0.032 spent, and the fourth waits for the next frame. Without the limit the loop also
        // delivers events that listeners queue meanwhile.
        for (var spent = 0f; (!LimitQueueProcesing || spent <= QueueProcessTime) && _eventQueue.TryDequeue(out var next); spent += Time.Delta)
            Deliver(next);
    }

    protected override void OnQuit()
    {
        RemoveAll();
        _eventQueue.Clear();
    }

    private void Add<T>(Action<T> listener, bool once)
        where T : Event
    {
        // A second registration is ignored, even if it differs in once: the first one's setting
        // stands.
        if (HasListener(listener))
            return;

        _delegates.TryAdd(typeof(T), []);
        _delegates[typeof(T)].Add(new Listener(listener, raised => listener((T)raised), once));
    }

    private void Remove(Type type, Predicate<Listener> matches)
    {
        if (_delegates.TryGetValue(type, out var listeners) && listeners.RemoveAll(matches) > 0 && listeners.Count == 0)
            _delegates.Remove(type);
    }

    private void Deliver(Event raised)
    {
        var type = raised.GetType();
        if (!_delegates.TryGetValue(type, out var listeners))
        {
            if (LogNoListeners)
                GameLogger.Warning($"Event: {type.FullName} has no listeners");
            return;
        }

        // The copy lets listeners add or remove entries during the call. One added now waits for
        // the next event, and one removed now may still get this one.
        foreach (var listener in listeners.ToArray())
            listener.Call(raised);
        Remove(type, listener => listener.Once);
    }

    [ResetOnBoot]
    private static void Reset()
    {
        LogNoListeners = false;
        ForgetInstance();
    }

    /// <summary>
    /// Source is the caller's own delegate, kept for comparison, because the casting wrapper in
    /// Call would never equal it.
    /// </summary>
    private sealed record Listener(Delegate Source, Action<Event> Call, bool Once);
}
