using System.Net;

namespace Borlex.StandIns;

/// <summary>Answers every HTTP request from the pretend server, whatever its host, so that nothing leaves the machine.</summary>
public sealed class PretendServerHandler(PretendServer server) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request is not { RequestUri: { } address, Content: { } content })
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        var (status, text) = server.Post(address, await content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false));
        return new HttpResponseMessage(status) { Content = new StringContent(text) };
    }
}
