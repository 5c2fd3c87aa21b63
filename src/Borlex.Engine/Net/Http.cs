/*
 * Turns a request into a promise of a result. Send starts Transfer, which talks to the handler and
 * turns its failures into an HttpResult, and passes the task to Deliver, which posts the result to
 * MainThread. Transfers take their token from the shared _run source; Reset cancels that source
 * and replaces it, so results from before a reboot are dropped.
 */
using System.Net.Http.Headers;

namespace Borlex.Engine;

/// <summary>
/// HTTP transfers through the <see cref="HttpMessageHandler"/> that the host provides; without one, every transfer fails.
/// </summary>
public static class Http
{
    private const int CHUNK_BYTES = 16 * 1024;

    private static CancellationTokenSource _run = new();

    public static bool IsReachable => Device.Current.IsNetworkReachable;

    public static Promise<HttpResult> Get(string url, float timeoutSeconds = 0) =>
        Send(new HttpRequest(url) { TimeoutSeconds = timeoutSeconds });

    /// <summary>
    /// Resolves on the main thread on a later frame and never rejects: failures are in the result. When the handler answers
    /// synchronously that is always the next frame, which keeps headless runs repeatable.
    /// </summary>
    public static Promise<HttpResult> Send(HttpRequest request)
    {
        var promise = new Promise<HttpResult>();
        // Nothing awaits Deliver; the promise is the caller's only way to the result. Both calls
        // take the token of the current run, so a later Reset reaches this transfer.
        _ = Deliver(Transfer(request, Services.Find<HttpMessageHandler>(), _run.Token), promise, _run.Token);
        return promise;
    }

    private static async Task Deliver(Task<HttpResult> transfer, Promise<HttpResult> promise, CancellationToken run)
    {
        var result = await transfer.ConfigureAwait(false);
        // Posting even a finished result keeps the promise from resolving inside Send, before the
        // caller has attached anything to it.
        MainThread.Post(() =>
        {
            // Tested when the action runs, not when it is queued. After a Reset the promise stays
            // unsettled.
            if (!run.IsCancellationRequested)
                promise.Resolve(result);
        });
    }

    private static async Task<HttpResult> Transfer(HttpRequest request, HttpMessageHandler? handler, CancellationToken run)
    {
        if (!Device.IsWebAddress(request.Url, out _))
            return NoAnswer("Not an http(s) address");
        if (handler == null)
            return NoAnswer("The host has no network");

        // Declared outside the try so that a failure during the body still reports the status: a
        // 200 that times out halfway gives ConnectionError with status 200.
        var status = 0;
        // Ends on the run's cancellation or on the request's time limit, and covers the body as
        // well as the headers.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(run);
        try
        {
            if (request.TimeoutSeconds > 0)
                limit.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));

            // The handler belongs to the host and serves other transfers, so the invoker must not
            // dispose it. The invoker does not buffer the body itself, as HttpClient does by
            // default, which leaves the size limit to ReadBody.
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var message = ToMessage(request);
            using var answer = await invoker.SendAsync(message, limit.Token).ConfigureAwait(false);
            status = (int)answer.StatusCode;
            if (await ReadBody(answer.Content, request.MaxBytes, limit.Token).ConfigureAwait(false) is not { } body)
                return new HttpResult(HttpResultKind.DataProcessingError, status, [], $"The answer is over {request.MaxBytes} bytes");

            return answer.IsSuccessStatusCode
                ? new HttpResult(HttpResultKind.Success, status, body)
                : new HttpResult(HttpResultKind.ProtocolError, status, body, $"HTTP {status} {answer.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // A Reset also lands here, but Deliver then drops the result, so callers see this
            // message only for other cancellations.
            return NoAnswer("Request timeout", status);
        }
        catch (Exception error)
        {
            // A handler may throw anything, and the caller's promise has to settle all the same.
            return NoAnswer(error.Message, status);
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        // Only null means GET; an empty array still makes a POST.
        if (request.Body == null)
            return new HttpRequestMessage(HttpMethod.Get, request.Url);

        var content = new ByteArrayContent(request.Body) { Headers = { ContentType = new MediaTypeHeaderValue(request.ContentType) } };
        return new HttpRequestMessage(HttpMethod.Post, request.Url) { Content = content };
    }

    /// <summary>Null as soon as the body proves too long.</summary>
    private static async Task<byte[]?> ReadBody(HttpContent content, int maxBytes, CancellationToken cancel)
    {
        // A declared length over the limit fails before any byte is read. A missing length
        // compares as false and leaves the check to the loop.
        if (content.Headers.ContentLength > maxBytes)
            return null;

        var source = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[CHUNK_BYTES];
        while (await source.ReadAsync(chunk, cancel).ConfigureAwait(false) is var count and > 0)
        {
            // Checked before the write, so the buffer never passes maxBytes; a body of exactly
            // maxBytes is accepted.
            if (body.Length + count > maxBytes)
                return null;
            body.Write(chunk, 0, count);
        }

        return body.ToArray();
    }

    private static HttpResult NoAnswer(string error, int status = 0) => new(HttpResultKind.ConnectionError, status, [], error);

    [ResetOnBoot]
    private static void Reset()
    {
        _run.Cancel();
        _run = new CancellationTokenSource();
    }
}
