using R3;

namespace Borlex.Engine;

/// <summary>An event of a control. Unlike a plain event, anybody may raise it or clear its listeners.</summary>
public sealed class UiEvent
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke() => _listeners?.Invoke();

    public Observable<Unit> AsObservable() => Observable.FromEvent(AddListener, RemoveListener);
}
