namespace Borlex.Utilities;

/// <summary>Small watchers of conditions, the pointer and the clock. Disposing the result stops a watcher.</summary>
public static partial class ObservableUtils
{
    /// <summary>Runs the action once, in the first later frame in which the condition holds.</summary>
    public static IDisposable DoOnceWhenPredicateTrue(Func<bool> condition, Action? action)
    {
        var subscription = new SingleAssignmentDisposable();
        subscription.Disposable = Utils.ForEachFrame(() =>
        {
            if (!condition())
                return;

            subscription.Dispose();
            action?.Invoke();
        });
        return subscription;
    }

    public static IDisposable TryEachFrame(Func<bool> condition, Action action) => Frames(condition).Take(1).Subscribe(_ => action());

    public static IDisposable TryGetEachFrame<T>(Func<(bool Found, T Value)> tryGet, Action<T> action) =>
        Observable.EveryUpdate().Select(_ => tryGet()).Where(result => result.Found).Take(1).Subscribe(result => action(result.Value));

    /// <summary>Ticks now and then every second, until the game clock reaches <paramref name="dueTime"/> or the owner is destroyed.</summary>
    public static IDisposable SetupGameTimer(SceneEntity owner, long dueTime, Action? onTimer = null, Action? onTimerDone = null) =>
        Observable.Interval(TimeSpan.FromSeconds(1))
            .Prepend(Unit.Default)
            .Do(_ => onTimer?.Invoke())
            .Where(_ => GameTime.Now >= dueTime)
            .Take(1)
            .Subscribe(_ => onTimerDone?.Invoke())
            .AddTo(owner);

    public static IDisposable DoWhenMouseDown(UiRect rect, Action action) =>
        Frames(() => rect.Exists() && Input.PointerDown).Subscribe(_ => action());

    public static IDisposable DoWhenMouseScroll(UiRect rect, Action<float> action) =>
        Frames(() => rect.Exists() && Input.Wheel != 0f).Subscribe(_ => action(Input.Wheel));

    private static Observable<Unit> Frames(Func<bool> condition) => Observable.EveryUpdate().Where(condition, static (_, holds) => holds());
}
