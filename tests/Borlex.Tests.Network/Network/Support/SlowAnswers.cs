namespace Borlex.Tests.Network;

/// <summary>
/// Hands each request to the game's own server once the game's clock has moved on by the delay, as a server far away answers,
/// however fast the test runs the game. An answer to a request for the player's info may take longer on its way back, as on a
/// busy machine: its stamp of the server's time is then that much behind when it comes, and the answer after it is not.
/// </summary>
internal sealed class SlowAnswers(HttpMessageHandler server, TimeProvider clock, TimeSpan delay, TimeSpan infoLateBy) : DelegatingHandler(server)
{
    /// <summary>In place of the handler that the game has now.</summary>
    public static void Provide(TimeProvider clock, TimeSpan delay, TimeSpan infoLateBy = default) =>
        Services.Provide<HttpMessageHandler>(new SlowAnswers(Services.Get<HttpMessageHandler>(), clock, delay, infoLateBy));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        await Until(clock.GetUtcNow() + delay, cancel).ConfigureAwait(false);
        var isInfo = request.Content != null && (await request.Content.ReadAsStringAsync(cancel).ConfigureAwait(false)).Contains("\"info_server\"", StringComparison.Ordinal);
        var answer = await base.SendAsync(request, cancel).ConfigureAwait(false);
        if (isInfo)
            await Until(clock.GetUtcNow() + infoLateBy, cancel).ConfigureAwait(false);
        return answer;
    }

    private async Task Until(DateTimeOffset due, CancellationToken cancel)
    {
        while (clock.GetUtcNow() < due)
            await Task.Delay(1, cancel).ConfigureAwait(false);
    }
}
