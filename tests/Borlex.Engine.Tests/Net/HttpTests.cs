/*
 * Checks how web requests end, with a handler that answers in place of the network. Serve
 * registers the handler and must come before the request is sent. A transfer stays pending until
 * the host steps a frame, so the tests step before they read its value.
 */
using System.Net;

namespace Borlex.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("https://example.test/a", HttpStatusCode.OK, 4, HttpResultKind.Success)]
    [InlineData("https://example.test/a", HttpStatusCode.OK, 3, HttpResultKind.DataProcessingError)]
    [InlineData("http://example.test/a", HttpStatusCode.BadGateway, 4, HttpResultKind.ProtocolError)]
    [InlineData("file:///etc/passwd", HttpStatusCode.OK, 4, HttpResultKind.ConnectionError)]
    [InlineData("example.test", HttpStatusCode.OK, 4, HttpResultKind.ConnectionError)]
    public void Every_outcome_of_a_synchronous_handler_resolves_on_the_next_frame(
        string url, HttpStatusCode status, int maxBytes, HttpResultKind expected)
    {
        // The body is 4 bytes long, so a limit of 4 lets it through and a limit of 3 is a
        // processing error.
        Serve(_ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent("body") }));

        var transfer = Http.Send(new HttpRequest(url) { MaxBytes = maxBytes });
        // The handler's task is already complete, yet the result is held back for the next frame.
        Assert.True(transfer.IsPending);
        _host.Step();

        Assert.Equal(expected, transfer.Value.Kind);
    }

    [Fact]
    public void Silent_peer_times_out()
    {
        // This task never completes by itself; only the cancellation raised by the timeout ends
        // it.
        Serve(cancel => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel));

        var transfer = Http.Get("https://example.test/", timeoutSeconds: 0.01f);
        // Frames are stepped while waiting because a result arrives with a frame. The minute only
        // bounds a failing run.
        SpinWait.SpinUntil(() =>
        {
            _host.Step();
            return !transfer.IsPending;
        }, TimeSpan.FromMinutes(1));

        Assert.Equal((HttpResultKind.ConnectionError, "Request timeout"), (transfer.Value.Kind, transfer.Value.Error));
    }

    private static void Serve(Func<CancellationToken, Task<HttpResponseMessage>> answer) =>
        Services.Provide<HttpMessageHandler>(new Handler(answer));

    private sealed class Handler(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) => answer(cancel);
    }
}
