using System.Net;

namespace Borlex.Engine;

/// <summary>Makes the web-socket handshake through the given handler, and hands the socket its connection with text read as binary.</summary>
internal sealed class WebSocketHandshake(HttpMessageHandler handler) : DelegatingHandler(handler)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var answer = await base.SendAsync(request, cancel).ConfigureAwait(false);
        if (answer.StatusCode == HttpStatusCode.SwitchingProtocols)
            answer.Content = new UpgradedContent(new TextAsBinaryStream(await answer.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false)));
        return answer;
    }
}
