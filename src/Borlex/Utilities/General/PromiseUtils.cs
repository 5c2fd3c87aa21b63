/*
 * Helpers that return the promise or list they were given, so that calls can be chained;
 * `CancelAll` rejects what `AddToList` has gathered, and `WaitPromise` turns a delay into a
 * promise.
 */
using System.Diagnostics.CodeAnalysis;

namespace Borlex.Utilities;

/// <summary>Keeps, cancels and delays promises.</summary>
public static class PromiseUtils
{
    public static TPromise AddToList<TPromise>(this TPromise promise, ICollection<TPromise>? list)
        where TPromise : Promise
    {
        list?.Add(promise);
        return promise;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static List<TPromise?>? CancelAll<TPromise>(this List<TPromise?>? list)
        where TPromise : Promise
    {
        // Walks a copy, because a rejection handler may change the list. The list keeps its
        // entries, and a null list comes back as null.
        foreach (var promise in list?.ToArray() ?? [])
            promise.RejectOnce(new OperationCanceledException("Canceled"));
        return list;
    }

    /// <summary>Keeps a failure of the promise from being reported as unhandled.</summary>
    [return: NotNullIfNotNull(nameof(promise))]
    public static TPromise? CatchException<TPromise>(this TPromise? promise)
        where TPromise : Promise
    {
        promise?.Catch(_ => { });
        return promise;
    }

    public static Promise WaitPromise(float time, bool ignoreTimeScale = false) =>
        time == 0f ? Promise.Resolved() : Tween.Delay(time, ignoreTimeScale: ignoreTimeScale).ToCompletionPromise();
}
