using System.Net;

namespace Borlex.Engine;

/// <summary>The body of an answer that switched protocols: the connection itself, which the web socket owns from then on.</summary>
internal sealed class UpgradedContent(Stream connection) : HttpContent
{
    protected override Stream CreateContentReadStream(CancellationToken cancel) => connection;

    protected override Task<Stream> CreateContentReadStreamAsync() => Task.FromResult(connection);

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => connection.CopyToAsync(stream);

    protected override bool TryComputeLength(out long length)
    {
        length = 0;
        return false;
    }
}
