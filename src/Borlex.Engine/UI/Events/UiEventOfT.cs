/*
 * Holds its listeners in one delegate, null while there are none, so they run in the order they
 * were added.
 */
using R3;

namespace Borlex.Engine;

/// <summary>A <see cref="UiEvent"/> that carries a value.</summary>
public sealed class UiEvent<T>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T value) => _listeners?.Invoke(value);

    /// <summary>
    /// Each subscription is an ordinary listener, so RemoveAllListeners cuts it off too.
    /// </summary>
    public Observable<T> AsObservable() => Observable.FromEvent<T>(AddListener, RemoveListener);
}
