/*
 * Checks when the steps chained to a promise run, what they hand on, and where a failure ends up.
 * Steps write to one shared list, so its order shows the order in which they ran. The host
 * supplies the error log in which an unhandled throw is expected.
 */
namespace Borlex.Engine.Tests;

public sealed class PromiseTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _seen = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Continuations_run_inside_the_resolve_in_the_order_added_and_at_once_afterwards()
    {
        var promise = new Promise<int>();
        // "chained" hangs on the promise that this Then returns, which settles as soon as its step
        // is done. It therefore runs before "second", although both were added before the resolve.
        promise.Then(value => _seen.Add($"first {value}")).Then(() => _seen.Add("chained"));
        promise.Then(() => _seen.Add("second"));

        promise.Resolve(7);
        promise.Then(() => _seen.Add("late"));

        Assert.Equal(["first 7", "chained", "second", "late"], _seen);
        Assert.Throws<InvalidOperationException>(() => promise.Reject());
    }

    [Fact]
    public void A_step_that_returns_a_promise_holds_the_chain_and_passes_its_value_on()
    {
        var inner = new Promise<string>();
        var chain = Promise.Resolved().Then(() => inner).Finally(() => _seen.Add("finally"));
        Assert.True(chain.IsPending);

        inner.Resolve("value");

        Assert.Equal("value", chain.Value);
        Assert.Equal(["finally"], _seen);
    }

    [Fact]
    public void A_throw_rejects_and_is_logged_only_when_no_handler_takes_it()
    {
        static void Fail(string text) => throw new InvalidOperationException(text);
        // The throw skips the next step and goes to Catch, whose normal return turns the chain
        // back to resolved.
        var handled = Promise.Resolved().Then(() => Fail("handled")).Then(() => _seen.Add("skipped")).Catch(error => _seen.Add(error!.Message));
        var lost = Promise.Resolved().Then(() => Fail("lost"));
        // This rejection carries no exception and has no handler, yet the single error expected
        // below is the one from "lost".
        Promise.Rejected().Then(() => _seen.Add("skipped"));
        _host.Step();

        Assert.Equal(["handled"], _seen);
        Assert.True(handled.IsResolved);
        Assert.True(lost.IsRejected);
        Assert.Contains("lost", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void All_waits_for_every_promise_but_not_past_a_rejection_and_race_takes_the_first()
    {
        Promise first = new(), second = new(), never = new();
        var all = Promise.All(first, second);
        var failing = Promise.All(never, Promise.Rejected());
        var race = Promise.Race(never, first);

        first.Resolve();
        // An empty All has nothing to wait for and is resolved at once.
        Assert.True(all.IsPending && race.IsResolved && failing.IsRejected && Promise.All().IsResolved);
        second.Resolve();
        Assert.True(all.IsResolved);
    }
}
