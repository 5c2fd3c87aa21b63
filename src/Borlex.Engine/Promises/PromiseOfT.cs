namespace Borlex.Engine;

/// <summary>A promise of a value.</summary>
public sealed class Promise<T> : Promise
{
    /// <summary>The value once resolved; the type's default until then.</summary>
    public T Value { get; private set; } = default!;

    public void Resolve(T value)
    {
        EnsurePending();
        Value = value;
        Resolve();
    }

    public Promise Then(Action<T> step) => Then(() => step(Value));

    public Promise Then(Func<T, Promise?> step) => Then(() => step(Value));

    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> step) => Then(() => step(Value));

    public Promise<TNext> Map<TNext>(Func<T, TNext> convert) => Then(() => Resolved(convert(Value)));

    /// <summary>Runs the action on the value and passes the value on.</summary>
    public Promise<T> Tap(Action<T> action) => Map(value =>
    {
        action(value);
        return value;
    });

    /// <summary>Replaces a rejection with a value.</summary>
    public Promise<T> Recover(Func<Exception?, T> handler)
    {
        var next = new Promise<T>();
        WhenSettled(() => next.Attempt(() => next.Resolve(IsResolved ? Value : handler(ObserveError()))));
        return next;
    }

    public new Promise<T> Finally(Action action) => base.Finally(action).Then(() => this);

    public void Follow(Promise<T> source) => source.WhenSettled(() =>
    {
        if (IsPending && source.IsResolved)
            Resolve(source.Value);
        else if (IsPending)
            Reject(source.Error);
    });
}
