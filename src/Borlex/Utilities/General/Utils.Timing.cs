namespace Borlex.Utilities;

/// <summary>The general helpers. This half turns delays, frames and tweens into promises.</summary>
public static partial class Utils
{
    private static Component? _mb;

    private static bool IsHostActive => _mb.Exists() && _mb.SceneObject.ActiveSelf;

    /// <summary>Names the component on which all timed routines run.</summary>
    public static void SetMainContainer(Component host) => _mb = host;

    public static void ResolveOnce(this Promise? promise)
    {
        if (promise is { IsPending: true })
            promise.Resolve();
    }

    public static void ResolveOnce<T>(this Promise<T>? promise, T value)
    {
        if (promise is { IsPending: true })
            promise.Resolve(value);
    }

    public static void RejectOnce(this Promise? promise, Exception? error = null)
    {
        if (promise is { IsPending: true })
            promise.Reject(error);
    }

    public static void StartRoutine(IEnumerator<Yield> routine)
    {
        if (_mb.Exists())
            _mb.StartRoutine(routine);
        else
            GameLogger.Warning("_mb is null");
    }

    /// <summary>Resolves after scaled seconds; at once for exactly 0.</summary>
    public static Promise Wait(float seconds)
    {
        var promise = new Promise();
        if (seconds == 0f)
            promise.Resolve();
        else if (IsHostActive)
            StartRoutine(WaitRoutine(seconds, promise));
        else
            GameLogger.Warning("_mb is null or inactive");
        return promise;
    }

    /// <summary>A wait that never ends when <paramref name="link"/> is destroyed first.</summary>
    public static Promise Wait(float seconds, SceneEntity link, bool ignoreTimeScale = true)
    {
        var promise = new Promise();
        Tween.Delay(seconds, promise.Resolve, ignoreTimeScale).SetLink(link);
        return promise;
    }

    /// <summary>Resolves after seconds counted only while the level runs; at once outside a level.</summary>
    public static Promise WaitWhileIsPlaying(float seconds)
    {
        if (!IsHostActive || seconds <= 0f || Game.Instance.OrNull()?.PlayfieldView.OrNull() is not { } playfield)
            return Promise.Resolved();

        var promise = new Promise();
        StartRoutine(CountPlayingTime(seconds, playfield, promise));
        return promise;
    }

    public static Promise NextFrame(int count = 1)
    {
        if (count <= 0)
            return Promise.Resolved();

        var promise = new Promise();
        Observable.EveryUpdate().Skip(count - 1).Take(1).Subscribe(_ => promise.Resolve());
        return promise;
    }

    public static Promise AsyncOperationToPromise(AsyncOperation operation)
    {
        if (operation.IsDone)
            return Promise.Resolved();

        var promise = new Promise();
        StartRoutine(AwaitOperation(operation, promise));
        return promise;
    }

    public static IDisposable ForEachFrame(Action action) => Observable.EveryUpdate().Subscribe(action, static (_, run) => run());

    public static IDisposable ForEachTime(float seconds, Action action) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds)).Subscribe(action, static (_, run) => run());

    public static IDisposable ForEachSecond(Action action) => ForEachTime(1f, action);

    /// <summary>Resolves when the tween completes and rejects when it is killed before; its earlier callbacks run first.</summary>
    public static Promise ToPromise(this Tween tween)
    {
        var promise = new Promise();
        tween.CompleteCallback += () => promise.ResolveOnce();
        tween.KillCallback += () => promise.RejectOnce();
        return promise;
    }

    /// <summary>Replaces the tween's completion callback with a promise, which stays pending when the tween is killed.</summary>
    public static Promise ToCompletionPromise(this Tween tween)
    {
        var promise = new Promise();
        tween.OnComplete(() => promise.ResolveOnce());
        return promise;
    }

    private static IEnumerator<Yield> WaitRoutine(float seconds, Promise promise)
    {
        yield return Yield.Seconds(seconds);
        promise.ResolveOnce();
    }

    private static IEnumerator<Yield> CountPlayingTime(float seconds, PlayfieldView playfield, Promise promise)
    {
        while (seconds > 0f)
        {
            // The time of a level that has ended can never run out; waiting on would keep the whole level in memory.
            if (!playfield.Exists())
                yield break;
            if (playfield.IsPlaying)
                seconds -= Time.Delta;
            yield return Yield.Frame;
        }

        promise.ResolveOnce();
    }

    private static IEnumerator<Yield> AwaitOperation(AsyncOperation operation, Promise promise)
    {
        while (!operation.IsDone)
            yield return Yield.Frame;
        promise.ResolveOnce();
    }

    [ResetOnBoot]
    private static void Reset() => _mb = null;
}
