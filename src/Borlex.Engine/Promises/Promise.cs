namespace Borlex.Engine;

/// <summary>
/// A one-shot result for the main thread. Continuations run synchronously, in the order added, and at once on a settled
/// promise. Rejecting without an exception is ordinary, and so is staying pending for ever.
/// </summary>
public partial class Promise
{
    private List<Action>? _continuations;

    public PromiseState State { get; private set; }

    /// <summary>The reason of a rejection, which may be none.</summary>
    public Exception? Error { get; private set; }

    public bool IsPending => State == PromiseState.Pending;

    public bool IsResolved => State == PromiseState.Resolved;

    public bool IsRejected => State == PromiseState.Rejected;

    public void Resolve() => Settle(PromiseState.Resolved, null);

    public void Reject(Exception? error = null) => Settle(PromiseState.Rejected, error);

    public Promise Then(Action step) => Continue(new Promise(), next =>
    {
        step();
        next.Resolve();
    });

    /// <summary>Runs the step and waits for its promise; a null promise counts as resolved.</summary>
    public Promise Then(Func<Promise?> step) => Continue(new Promise(), next => next.Follow(step()));

    public Promise<TNext> Then<TNext>(Func<Promise<TNext>> step) => Continue(new Promise<TNext>(), next => next.Follow(step()));

    /// <summary>Handles a rejection; the returned promise then resolves.</summary>
    public Promise Catch(Action<Exception?> handler) => Handle(error =>
    {
        handler(error);
        return null;
    });

    /// <summary>Handles a rejection with another promise, which the returned one follows.</summary>
    public Promise Handle(Func<Exception?, Promise?> handler)
    {
        var next = new Promise();
        WhenSettled(() => next.Attempt(() => next.Follow(IsResolved ? null : handler(ObserveError()))));
        return next;
    }

    /// <summary>Runs the action on either outcome and passes the outcome on.</summary>
    public Promise Finally(Action action)
    {
        var next = new Promise();
        WhenSettled(() => next.Attempt(() =>
        {
            action();
            next.Follow(this);
        }));
        return next;
    }

    /// <summary>Settles this promise the way <paramref name="source"/> settles, unless something else has settled it by then.</summary>
    public void Follow(Promise? source)
    {
        if (source is { IsPending: true })
            source.WhenSettled(() => Follow(source));
        else if (IsPending)
            Settle(source?.State ?? PromiseState.Resolved, source?.Error);
    }

    internal void WhenSettled(Action continuation)
    {
        if (IsPending)
            (_continuations ??= []).Add(continuation);
        else
            continuation();
    }

    internal void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            UnhandledErrors.Add(error);
            if (IsPending)
                Reject(error);
        }
    }

    private protected Exception? ObserveError()
    {
        UnhandledErrors.Remove(Error);
        return Error;
    }

    private protected void EnsurePending()
    {
        if (!IsPending)
            throw new InvalidOperationException($"The promise is already {State}.");
    }

    private TNext Continue<TNext>(TNext next, Action<TNext> step)
        where TNext : Promise
    {
        WhenSettled(() =>
        {
            if (IsResolved)
                next.Attempt(() => step(next));
            else
                next.Follow(this);
        });
        return next;
    }

    private void Settle(PromiseState state, Exception? error)
    {
        EnsurePending();
        State = state;
        Error = error;
        if (_continuations is not { } continuations)
            return;

        _continuations = null;
        foreach (var continuation in continuations)
            continuation();
    }
}
