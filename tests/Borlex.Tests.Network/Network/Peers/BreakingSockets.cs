namespace Borlex.Tests.Network;

/// <summary>
/// The system's sockets, whose latest TCP connection can be cut so that the client learns of it only from a failed write, as when
/// the peer goes away between a check and a send.
/// </summary>
internal sealed class BreakingSockets : ISocketFactory
{
    private readonly SystemSockets _system = new();
    private BreakingConnection? _latest;

    public ITcpConnection ConnectTcp(string host, int port) => _latest = new BreakingConnection(_system.ConnectTcp(host, port));

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive) => _system.CreateWebSocket(url, keepAlive);

    /// <summary>Closes the latest connection towards the server at once; the client's next write fails.</summary>
    public void CutLatest() => _latest?.Cut();

    private sealed class BreakingConnection(ITcpConnection inner) : ITcpConnection
    {
        private bool _isCut;
        private bool _hasFailed;

        public bool IsConnecting => inner.IsConnecting;

        public bool Connected => !_hasFailed && (_isCut || inner.Connected);

        public bool IsAlive => !_hasFailed && (_isCut || inner.IsAlive);

        public bool CanWrite => !_hasFailed && (_isCut || inner.CanWrite);

        public string? Error => inner.Error;

        public void Cut()
        {
            _isCut = true;
            inner.Dispose();
        }

        public int Read(Span<byte> buffer) => _isCut ? 0 : inner.Read(buffer);

        public void Write(ReadOnlySpan<byte> bytes)
        {
            if (_isCut)
            {
                _hasFailed = true;
                throw new IOException("Connection reset by peer");
            }

            inner.Write(bytes);
        }

        public void Dispose() => inner.Dispose();
    }
}
