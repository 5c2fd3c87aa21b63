namespace Borlex.Engine;

public partial class Promise
{
    private static readonly Promise AlreadyResolved = new() { State = PromiseState.Resolved };

    public static Promise Resolved() => AlreadyResolved;

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise Rejected(Exception? error = null) => new() { State = PromiseState.Rejected, Error = error };

    public static Promise<T> Rejected<T>(Exception? error = null) => new() { State = PromiseState.Rejected, Error = error };

    /// <summary>Resolves when all have resolved, and at once for none; rejects with the first rejection.</summary>
    public static Promise All(params IEnumerable<Promise> promises)
    {
        var all = new Promise();
        var list = promises.ToList();
        var waiting = list.Count;
        if (waiting == 0)
            all.Resolve();

        foreach (var promise in list)
        {
            promise.WhenSettled(() =>
            {
                if (promise.IsRejected || --waiting == 0)
                    all.Follow(promise);
            });
        }

        return all;
    }

    /// <summary>Like <see cref="All"/>, with the values in the order of the promises.</summary>
    public static Promise<List<T>> AllValues<T>(IEnumerable<Promise<T>> promises)
    {
        var list = promises.ToList();
        return All(list).Then(() => Resolved(list.ConvertAll(promise => promise.Value)));
    }

    /// <summary>Settles like the first of the promises that settles.</summary>
    public static Promise Race(params IEnumerable<Promise> promises)
    {
        var race = new Promise();
        foreach (var promise in promises)
            race.Follow(promise);
        return race;
    }

    /// <summary>Starts each step when the one before it has resolved.</summary>
    public static Promise Sequence(params IEnumerable<Func<Promise?>> steps) =>
        steps.Aggregate(Resolved(), (chain, step) => chain.Then(step));
}
