namespace Borlex.Tests.Network;

/// <summary>
/// Hands each request to the game's own server once the game's clock has moved on by the delay, as a server far away answers,
/// however fast the test runs the game.
/// </summary>
internal sealed class SlowAnswers(HttpMessageHandler server, TimeProvider clock, TimeSpan delay) : DelegatingHandler(server)
{
    /// <summary>In place of the handler that the game has now.</summary>
    public static void Provide(TimeProvider clock, TimeSpan delay) =>
        Services.Provide<HttpMessageHandler>(new SlowAnswers(Services.Get<HttpMessageHandler>(), clock, delay));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var due = clock.GetUtcNow() + delay;
        while (clock.GetUtcNow() < due)
            await Task.Delay(1, cancel).ConfigureAwait(false);
        return await base.SendAsync(request, cancel).ConfigureAwait(false);
    }
}
