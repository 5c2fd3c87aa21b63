/*
 * Lets the main thread poll one socket. The constructor starts Connect, which ends in the
 * background and keeps a failure in Error. Until that task completes, IsConnecting is true and the
 * other state checks give false, while Read gives 0. Write leaves that check to its caller, who
 * can ask CanWrite.
 */
using System.Net.Sockets;

namespace Borlex.Engine;

/// <summary><see cref="ITcpConnection"/> over a system socket.</summary>
internal sealed class TcpConnection : ITcpConnection
{
    private const int SEND_TIMEOUT_MS = 1000;

    private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, SendTimeout = SEND_TIMEOUT_MS };
    private readonly Task _connect;

    public TcpConnection(string host, int port) => _connect = Connect(host, port);

    public bool IsConnecting => !_connect.IsCompleted;

    public bool Connected => !IsConnecting && _socket.Connected;

    public bool IsAlive
    {
        get
        {
            try
            {
                // A socket that is readable with nothing to read has been closed by the peer.
                return Connected && (!_socket.Poll(0, SelectMode.SelectRead) || _socket.Available > 0);
            }
            catch (SocketException)
            {
                // A socket error during the poll counts as a dead connection, so callers need no
                // catch.
                return false;
            }
        }
    }

    public bool CanWrite => Connected && _socket.Poll(0, SelectMode.SelectWrite);

    public string? Error { get; private set; }

    /// <summary>Also after a failed write, since what the peer sent before it hung up may say why.</summary>
    public int Read(Span<byte> buffer)
    {
        try
        {
            // Available is asked first because Receive on a blocking socket would wait for data.
            return !IsConnecting && _socket.Available > 0 ? _socket.Receive(buffer) : 0;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return 0;
        }
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            // A full send buffer can hold the calling thread here, up to SEND_TIMEOUT_MS; the
            // timeout then surfaces as an IOException.
            _socket.Send(bytes);
        }
        catch (SocketException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => _socket.Dispose();

    private async Task Connect(string host, int port)
    {
        try
        {
            await _socket.ConnectAsync(host, port).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ArgumentException or ObjectDisposedException)
        {
            // Set before the task completes, so the reason is there once IsConnecting turns false.
            // Nothing awaits the task, so a rethrown error would go unseen.
            Error = error.Message;
            _socket.Dispose();
        }
    }
}
